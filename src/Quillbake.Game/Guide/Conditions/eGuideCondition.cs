namespace Quillbake.Game.Guide.Conditions;

/// <summary>The number that starts an item of a <see cref="GuideCondition"/>.</summary>
public enum eGuideCondition
{
    ChefLevel,
    OnStepDone,
    InWindow,
    GameLevel,
    DialogEnd,
    CollectExword,
    GameNAnswer,
    GameLevelReady,
    CakeAreaUlockDone,
    None = 100,
}
