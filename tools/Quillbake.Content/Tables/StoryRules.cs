/*
 * Checks first that the scenes with fixed ids exist and stand in order, then that every scene's
 * lines and unlock condition have a usable form, and last that each line has one speaker. Scenes
 * refer to lines by id, so both tables are read together.
 */
namespace Quillbake.Content.Tables;

/// <summary>The story: the scenes that drive the game must be there, in their order, and every line must be playable.</summary>
internal static class StoryRules
{
    private const int Opening = 1, TidyUp = 2, ChefName = 3, CakeArea = 17;
    private const int MaxLines = 8;
    private const int BuildingLevel = 4, LastCondition = 7;

    public static void Check(TableSet tables)
    {
        var (scenes, lines) = (tables["Dialog_group"], tables["Dialog_content"]);
        scenes.RequireEach("ID", [Opening, TidyUp, ChefName, CakeArea]);
        // Rows[0] cannot fail here, because Find has just returned a row. If the scene is missing,
        // RequireEach has already reported it.
        scenes.Find(Opening)?.Require(scenes.Rows[0] is { Id: Opening } first && first["unlock"] == "1,0", "The first scene must be due on a fresh save.");
        if (scenes.Find(TidyUp) is { } tidyUp && scenes.Find(ChefName) is { } naming)
        {
            // Looks for the naming anywhere after the tidy-up, so other scenes may stand between
            // them.
            var isNext = scenes.Rows.SkipWhile(scene => scene != tidyUp).Contains(naming);
            naming.Require(isNext && naming["unlock"] == tidyUp["unlock"], "The naming must come after the tidy-up, with the same unlock.");
        }

        foreach (var scene in scenes.Rows)
        {
            // Has is needed because All is true for an empty list, so an empty group would pass
            // without it.
            scene.Require(scene.Has("group") && scene.Numbers("group").All(line => lines.Has("ID", line)), "group must be lines of Dialog_content.");
            scene.Require(scene.Numbers("group").Length <= MaxLines, $"A scene has at most {MaxLines} lines.");
            // "1,0" and "4,2,3" pass; "4,2" lacks a number, and "8,0" is of no known kind.
            scene.Require(
                scene.Numbers("unlock") is [BuildingLevel, _, _] or [>= 1 and <= LastCondition and not BuildingLevel, _],
                "unlock has a known kind and two numbers, or three for a building's level.");
        }

        foreach (var line in lines.Rows)
        {
            // The inequality acts as an exclusive or: a character speaks only when both of its
            // cells are filled, and two speakers fail as surely as none.
            line.Require(
                (line.Has("role1ID") && line.Has("role1DarkOrNot")) != (line.Has("roleID2") && line.Has("role2DarkOrNot")),
                "Exactly one of the two characters speaks.");
        }
    }
}
