namespace Quillbake.Game.Data.DataAssets;

/// <summary>Where the restaurant's camera goes when a building is raised, and how it moves when the game opens.</summary>
public sealed class BuildingLevelUpCameraPosition : CSOBase
{
    /// <summary>The default speed of a move to a building, in units per second.</summary>
    public float speed;

    /// <summary>The default seconds of the zoom back to scale 1.</summary>
    public float duration = 0.3f;
    public List<BCameraPosition> bCameraPositions = [];
    public BCameraStartPosition StartGamePositionInfo = new();
}

/// <summary>How the camera frames one building.</summary>
public sealed class BCameraPosition
{
    public eBuildingType type;
    public Vector2 position;
    public float scale = 1;
    public Vector2 viewPosition;
    public float viewScale = 1;
}

/// <summary>The camera's slide in the opening cut-scene.</summary>
public sealed class BCameraStartPosition
{
    public Vector2 positionStart;
    public Vector2 positionEnd;
    public float scaleStart = 0.6f;
    public float scaleEnd = 1;

    /// <summary>The seconds between the end of the slide and the rest of the cut-scene.</summary>
    public float waittingTime = 1;
    public float duration = 1;
}
