namespace Quillbake.Game.Guide;

/// <summary>What a tutorial step does: the "operationType" of its row. Not every operation has a step class.</summary>
public enum eGuideOperation
{
    None,
    UIClick,
    BuilingClick,
    Talk,
    UnlockArea,
    AreaTips,
    Select,
    CameraAni,
    UIClickUEvent,
    PlayVideo,
    Battle,
    ChapterVideo,
    UIDrag,
    UIDoubleClick,
    ClickWorldMapLegion,
    SceneClick,
    CameraPointAni,
    OpenChapterReword,
    Delay,
    OperationLock,
    SceneDrag,
    GameLevelDrag,
    GameLevelPropTip,
    GameLevelCoinFrameTip,
    Max,
}
