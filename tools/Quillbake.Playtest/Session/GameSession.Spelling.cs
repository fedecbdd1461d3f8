using System.Text;

namespace Quillbake.Playtest.Session;

// Dragging words across the pan.
public sealed partial class GameSession
{
    private const int FramesPerLetter = 3;

    /// <summary>Words that were judged new here: a word takes a while to open, and is a repeat from the moment it is taken.</summary>
    private readonly HashSet<AnswerData> taken = [];

    public static bool IsPanInReach => PanLetters is [_, ..] all && all.TrueForAll(IsInReach);

    /// <summary>The letters that the pan has joined so far, in the order of the drag.</summary>
    public static string Selection
    {
        get
        {
            var joined = PanLetters.FindAll(letter => letter.IsConnect);
            var word = new StringBuilder();
            for (var letter = joined.Find(letter => letter.m_preLetter == letter); letter is not null && word.Length < joined.Count;)
            {
                word.Append(letter.Ltr);
                var before = letter;
                letter = joined.Find(next => next.m_preLetter == before && next != before);
            }

            return word.ToString();
        }
    }

    /// <summary>Waits until the pan takes the pointer, drags across the word's letters and lets go.</summary>
    public void Spell(string word)
    {
        Trace(word);
        Up();
    }

    /// <summary>
    /// Spells as a player would, and says what the game made of it. When the pan does not take the pointer within the time, the
    /// word is dragged all the same, and whatever lies over the pan takes it.
    /// </summary>
    public SpellVerdict Judge(string word, double seconds = DefaultPatience)
    {
        TryUntil(() => IsPanInReach, seconds);
        var level = MainSceneManager.Existing?.m_levelController ?? throw Failure("No level is open");
        var answer = level.m_levelModel.m_allAnswers.Find(answer => string.Equals(answer.wordInfo.word, word, StringComparison.OrdinalIgnoreCase));
        var wasFound = answer is not null && (answer.isAnswer || taken.Contains(answer));
        var cover = PanLetters.Where(letter => !IsInReach(letter)).Select(letter => UIEvents.HitAt(Flip(CentreOf(letter)))).FirstOrDefault();
        var isInputOff = !UIEvents.IsEnabled;
        DragAcross(word);
        var joined = Selection;
        Up();
        if (!string.Equals(joined, word, StringComparison.OrdinalIgnoreCase))
        {
            var by = isInputOff ? "input that is switched off" : cover is null ? null : WindowAround(cover) ?? NodePath.Of(cover);
            return new(SpellVerdict.Swallowed, word, joined, by);
        }

        if (answer is not null && !wasFound)
        {
            taken.Add(answer);
        }

        var verdict = answer is null ? SpellVerdict.Wrong : wasFound ? SpellVerdict.Repeat : answer.isExword ? SpellVerdict.Extra : SpellVerdict.Answer;
        return new(verdict, word, null, null);
    }

    /// <summary>As <see cref="Spell"/>, but stays on the last letter with the button held.</summary>
    public void Trace(string word)
    {
        Until(() => IsPanInReach, what: "the pan to take the pointer");
        DragAcross(word);
    }

    private static List<Letter> PanLetters => [.. MainSceneManager.Existing?.m_levelController?.Letters ?? []];

    private static Vector2 CentreOf(Letter letter) => Flip(letter.GetLetterText().ScreenRect.Center);

    private static bool IsInReach(Letter letter) => UIEvents.IsEnabled && UIEvents.HitAt(Flip(CentreOf(letter))) == letter.GetLetterText();

    private static string? WindowAround(Node node) =>
        UIManager.Existing?.GetAllWindow().Where(window => window.isAlive && node.IsWithin(window.Node)).Select(window => window.GetType().Name).LastOrDefault();

    private void DragAcross(string word)
    {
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
}
