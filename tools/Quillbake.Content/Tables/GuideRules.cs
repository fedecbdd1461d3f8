/*
 * Checks each tutorial step: the conditions that start and complete it, what it operates on, and
 * the tips it shows. Check takes the steps one by one through CheckConditions, CheckOperation and
 * CheckTips, then looks at each group as a whole. A step's group is its ID divided by 100, so
 * 10003 belongs to group 100. Cells are nested lists with a separator for each depth, and Id turns
 * their numbers into ids for the lookups in other tables.
 */
namespace Quillbake.Content.Tables;

/// <summary>The tutorial's steps. A slip in one of them leaves a new player stuck without any error, so they are held tightly.</summary>
internal static class GuideRules
{
    private const int IdsPerGroup = 100;
    private const int Click = 1, Building = 2, Talk = 3, AreaTip = 5, Delay = 18, GuidedWord = 21, PropTip = 22, BonusTip = 23;
    private const string Home = "MainWindow", LevelHud = "LevelWindow";

    public static void Check(TableSet tables)
    {
        var steps = tables["Guide"];
        foreach (var step in steps.Rows)
        {
            CheckConditions(step, "triggerCondition", tables);
            CheckConditions(step, "completeCondition", tables);
            CheckOperation(step, tables);
            CheckTips(step, tables["LocalText"]);
        }

        foreach (var group in steps.Rows.GroupBy(step => step.Id / IdsPerGroup))
        {
            Row.RequireRising(group, "ID");
            // Last is the last row in table order, which the rising ids make the highest step of
            // the group.
            group.Last().Require(
                group.Last().Has("isEndStep") && group.Last().Has("completeCondition"),
                "A group ends with a key step that has a completeCondition, or it comes back after a restart.");
        }
    }

    private static void CheckConditions(Row step, string column, TableSet tables)
    {
        // Conditions are joined by "#", and each is a kind, a colon and its arguments. Kinds 5 to
        // 8 take none but still need the colon: "7:" splits into two parts and passes, "7" does
        // not.
        foreach (var item in step.List(column, '#'))
        {
            step.Require(
                item.Split(':') switch
                {
                    ["0" or "3", var comparisons, var level] => comparisons.Split('|').All(sign => sign is "0" or "1" or "-1") && Id(level) >= 0,
                    ["1", var ids] => AreEarlierSteps([.. ids.Split('|').Select(Id)], step, tables["Guide"]),
                    ["2", var window] => window.EndsWith("Window", StringComparison.Ordinal),
                    ["4", var scene] => tables["Dialog_group"].Has("ID", Id(scene)),
                    ["5" or "6" or "7" or "8", ""] => true,
                    _ => false,
                },
                $"\"{item}\" is not a condition that can hold. A step of another group needs that group beside it: 1:10003|100.");
        }
    }

    // Of another group, a restart remembers only the group's own number.
    private static bool AreEarlierSteps(int[] ids, Row step, Table steps) => ids.All(id => steps.Has("ID", id)
        ? id < step.Id && (id / IdsPerGroup == step.Id / IdsPerGroup || ids.Contains(id / IdsPerGroup))
        : steps.Rows.Any(other => other.Id / IdsPerGroup == id));

    private static void CheckOperation(Row step, TableSet tables)
    {
        var data = step["operationData"].Split('#');
        var trigger = step.List("triggerCondition", '#');
        var operation = step.Number("operationType");
        // The window that must be open for the step. Null stands for a delay, which needs none,
        // and for an unknown operation, which the next check tells apart.
        var window = operation switch
        {
            Click or AreaTip => data[0],
            Building or Talk => Home,
            GuidedWord or PropTip or BonusTip => LevelHud,
            _ => null,
        };

        step.Require(window is not null || operation == Delay, "operationType must be 1, 2, 3, 5, 18, 21, 22 or 23.");
        // Without this condition the step could start while its window is closed. A delay needs
        // some trigger, but no window.
        step.Require(trigger.Length > 0 && (window is null || trigger.Contains($"2:{window}")), $"The trigger must include the step's window, 2:{window}.");
        step.Require(window != LevelHud || trigger.Contains("7:"), "In a level the trigger must include 7:.");
        step.Require(window != "DailyRewordWindow", "The sign-in hides under any overlay, so no step can point at it.");
        step.Require(step.Has("tipsInfo") || step.Has("isAoto") || operation is Talk or Delay, "The step needs a tip.");

        var levels = tables["Level"];
        switch (operation)
        {
            case Click:
                step.Require(data.Length is 4 or 5 or 7 or 9, "A click is Window#control#parent#grandparent, and optionally #side.");
                break;
            case Talk:
                step.Require(tables["Dialog_group"].Has("ID", Id(data[0])), "A talk names a row of Dialog_group.");
                break;
            case GuidedWord:
                var word = data[0].ToLowerInvariant();
                // The word is put in lower case but the answers are not, so they must be lower
                // case to match. An answer's word is what follows its last dot.
                step.Require(
                    word.Distinct().Count() == word.Length && levels.Find(1)?.List("answers", '|').Any(answer => answer.Split('.')[^1] == word) == true,
                    "A guided word is an answer of level 1 without a repeated letter.");
                break;
            case BonusTip:
                // From "3:0:12" it takes the last part, level 12. The first condition of kind 3
                // decides; with none, or with an unknown level, the result is null and the step is
                // refused.
                var level = trigger.Where(item => item.StartsWith("3:", StringComparison.Ordinal)).Select(item => levels.Find(Id(item.Split(':')[^1])));
                step.Require(level.FirstOrDefault()?.Has("reword") == true, "The trigger must name a level with a bonus answer.");
                break;
        }
    }

    private static void CheckTips(Row step, Table texts)
    {
        foreach (var page in step.List("tipsInfo", ';').Select(page => page.Split('#')))
        {
            // The key is looked up only when the page has the right form. The x and y stand at 3
            // and 4, with or without the optional last part.
            if (step.Require(page.Length is 5 or 6 && float.TryParse(page[3], out _) && float.TryParse(page[4], out _), "A tip is text#face#motion#x#y, and optionally #1."))
            {
                step.Require(texts.Rows.Any(text => text[texts.Columns[0]] == page[0]), $"\"{page[0]}\" is not a key of LocalText.");
            }
        }
    }

    /// <summary>
    /// Text that is no number becomes -1, so a slip in a cell shows as a broken rule and not as an
    /// exception.
    /// </summary>
    private static int Id(string text) => int.TryParse(text, out var id) ? id : -1;
}
