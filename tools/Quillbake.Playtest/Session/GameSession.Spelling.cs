namespace Quillbake.Playtest.Session;

// Dragging words across the pan.
public sealed partial class GameSession
{
    private const int FramesPerLetter = 3;

    public static bool IsPanInReach => PanLetters is [_, ..] all && all.TrueForAll(IsInReach);

    /// <summary>Waits until the pan takes the pointer, drags across the word's letters and lets go.</summary>
    public void Spell(string word)
    {
        Trace(word);
        Up();
    }

    /// <summary>As <see cref="Spell"/>, but stays on the last letter with the button held.</summary>
    public void Trace(string word)
    {
        Until(() => IsPanInReach, what: "the pan to take the pointer");
        var unused = PanLetters;
        var route = word.ToUpperInvariant().Select(Take).ToList();
        if (route.Count == 0)
        {
            throw Failure("There is nothing to spell");
        }

        // Going by way of the pan's middle keeps clear of the letters in between.
        var middle = Flip(route[0].m_tag.Parent!.ScreenRect.Center);
        Down(CentreOf(route[0]));
        foreach (var letter in route.Skip(1))
        {
            Move(middle);
            Move(CentreOf(letter));
            Host.PlayFrames(FramesPerLetter);
        }

        Letter Take(char character)
        {
            var letter = unused.Find(letter => letter.Ltr == character) ?? throw Failure($"The pan has no {character} left for {word}");
            unused.Remove(letter);
            return letter;
        }
    }

    private static List<Letter> PanLetters => [.. MainSceneManager.Existing?.m_levelController?.Letters ?? []];

    private static Vector2 CentreOf(Letter letter) => Flip(letter.GetLetterText().ScreenRect.Center);

    private static bool IsInReach(Letter letter) => UIEvents.IsEnabled && UIEvents.HitAt(Flip(CentreOf(letter))) == letter.GetLetterText();
}
