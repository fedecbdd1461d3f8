namespace Quillbake.Game.Data.DataAssets;

/// <summary>The easing curves that the animations share.</summary>
public sealed class TweenCuveInfo : CSOBase
{
    public List<TweenCuveItem> data = [];
}

/// <summary>An easing curve and the seconds that its animation takes.</summary>
public sealed class TweenCuveItem
{
    public eCuveType type;
    public float duration = 1;
    public Curve animCurve = Curve.Parse("0:0 1:1");
}
