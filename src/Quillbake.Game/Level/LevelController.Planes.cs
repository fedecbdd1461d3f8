namespace Quillbake.Game.Level;

// The paper planes, which open a new level: each uncovers the start of a long word and leaves gems on the rest of it.
public sealed partial class LevelController
{
    private const float PlaneSeconds = 1.2f;
    private const float PlaneCellSeconds = 0.1f;

    // A loop that comes out along the word, in design units from its first cell.
    private static readonly Vector2[] DownwardLoop =
    [
        new(-28.94f, -403.66f), new(127.09f, -55.72f), new(178.8f, 76.26f), new(181.2f, 161.73f), new(119.1f, 218.79f),
        new(42.42f, 207.37f), new(2.21f, 149.79f), new(0, 72.37f), new(0, 0),
    ];

    private static readonly Vector2[] RightwardLoop =
    [
        new(35.4f, -214.8f), new(115.48f, 39.22f), new(107.4f, 151.1f), new(26.55f, 200.63f), new(-68.2f, 182.5f),
        new(-114.7f, 118.4f), new(-117.6f, 57.3f), new(-76.7f, 5.7f), new(0, 0),
    ];

    /// <summary>The cells whose gems the planes in flight have yet to drop. They are saved as if they had them.</summary>
    private readonly HashSet<WordFrame> awaitingGems = [];

    /// <summary>The planes are still to fly, and the input stays off until they have.</summary>
    private bool isShowAircraft;

    private static bool ArePlanesFree => Player.aircraftFreeTimes > 0;

    private static int OwnedPlanes => Player.GetPropOwnCount(ePropType.Aircraft);

    private void CheckAircraftPropUse() => isShowAircraft = !IsDaily && (ArePlanesFree || OwnedPlanes > 0);

    private void ExecuteAircraft()
    {
        SetInputEnable(false);
        UIHelp.AddTailEffectToTagObj(Hud!.GetAircraftPropIcon(), LaunchPlanes, "Effect_ui_plane");
    }

    private void LaunchPlanes(Node icon)
    {
        var words = GetAircraftAnswers();
        SettlePlanes(words);

        // The free time can run out between the set-up and now.
        if (words.Count == 0)
        {
            EndPlanes();
        }

        foreach (var word in words)
        {
            SetAircraftScale(AnimationController.ShowEffFlyPath(icon, GetFlyPath(word), PlaneSeconds, Easing.Linear, DoFlyAnswer, word));
        }
    }

    /// <summary>Charges the planes and saves all that they bring in one frame, so that the flight only shows it.</summary>
    private void SettlePlanes(List<AnswerData> words)
    {
        if (!ArePlanesFree)
        {
            Player.UseProp(ePropType.Aircraft, words.Count);
            Hud?.SetAircraftPropCount(OwnedPlanes);
        }

        var starts = words.ConvertAll(word => m_levelModel.GetFirstFrame(word).wordFrame);
        foreach (var frame in words.SelectMany(word => FramesOf(word).Skip(1)))
        {
            if (frame.m_data.isOpen || starts.Contains(frame))
            {
                Player.CoinNumber += SharedGlobalConstants.LevelFrameGoldAddNum;
            }
            else
            {
                awaitingGems.Add(frame);
            }
        }

        SaveLevelData(starts);
    }

    private List<AnswerData> GetAircraftAnswers()
    {
        var count = m_levelModel.m_answers.Count switch
        {
            < 8 => 1,
            < 12 => 2,
            _ => 3,
        };
        var longestFirst = m_levelModel.m_answers.Where(answer => !answer.isReword).OrderByDescending(answer => answer.Length);
        return [.. longestFirst.Take(ArePlanesFree ? count : Math.Min(count, OwnedPlanes))];
    }

    private void SetAircraftScale(Node plane) => plane.SetScale(1 + (Layout.Room / 600));

    private Vector3[] GetFlyPath(AnswerData data)
    {
        var start = m_levelModel.GetFirstFrame(data).wordFrame.GetPosition();
        return [.. (data.wordInfo.isVertical ? DownwardLoop : RightwardLoop).Select(offset => start + UIManager.Instance.GetWordValue(offset).WithZ())];
    }

    private void DoFlyAnswer(Node tag, AnswerData data)
    {
        var exit = data.wordInfo.isVertical ? tag.MoveYTo(tag.Position.Y - 10, 1.2f) : tag.MoveXTo(tag.Position.X + 5, 0.8f);
        exit.Ease(Easing.Linear).Then(() => tag.Destroy());
        Run(IShowFlyFrameCoin(data));
    }

    private IEnumerator<Wait> IShowFlyFrameCoin(AnswerData answerData)
    {
        foreach (var (index, frame) in FramesOf(answerData).Index())
        {
            if (index == 0)
            {
                frame.ShowLetter(withAnimation: true, isProp: true);
            }
            else if (awaitingGems.Remove(frame) && !frame.m_data.isOpen)
            {
                frame.ShowCoin(isAniamtion: true);
            }

            yield return Wait.Seconds(PlaneCellSeconds);
        }

        EndPlanes();
    }

    private void EndPlanes()
    {
        SetInputEnable(true);
        isShowAircraft = false;
        m_startTime = Time.Real;
    }
}
