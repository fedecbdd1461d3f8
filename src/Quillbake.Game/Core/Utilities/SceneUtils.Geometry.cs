namespace Quillbake.Game.Core.Utilities;

// Coordinates and packed vectors. Where no camera is given, the one on "UICamera" is meant.
public static partial class SceneUtils
{
    private const float CastStartHeight = 30;
    private const float CastStep = 0.01f;

    /// <summary>Where a world point, seen through <paramref name="rendeCamera"/>, lies in a UI node.</summary>
    public static Vector2 Transformation_WordToUI(Node parent, Vector3 point, Camera? rendeCamera, Camera? uicamera = null) =>
        Transformation_ScreenToUI(parent, ToScreen(point, rendeCamera), uicamera);

    public static Vector2 Transformation_ScreenToUI(Node parent, Vector2 point, Camera? uicamera = null) =>
        parent.ToLocal(ToWorld(point, uicamera, parent.Position.Z)).XY;

    public static Vector3 Transformation_UIToScreen(Vector2 point, Camera? camera = null) => ToScreen(point.WithZ(), camera).WithZ();

    public static Vector3 Transformation_UIToWord(Vector2 point, Camera? rendeCamera, float z) =>
        ToWorld(ToScreen(point.WithZ(), null), rendeCamera, z);

    /// <summary>Adds up local positions from <paramref name="trans"/> up to its ancestor <paramref name="tag"/>, ignoring rotation and scale.</summary>
    public static Vector3 GetTargetParentPosition(Node tag, Node? trans, Vector3 p = default) =>
        trans is null || trans == tag ? p : GetTargetParentPosition(tag, trans.Parent, p + trans.LocalPosition);

    /// <summary>The first point of a layer's colliders straight below a point 30 world units above the start.</summary>
    public static bool GetCastDownPoint(Vector3 startPoint, out Vector3 point, string layer, float dis)
    {
        var top = startPoint + (Vector3.UnitY * CastStartHeight);
        var colliders = World.Roots.SelectMany(root => root.GetAllBelow<Collider>()).Where(found => found.IsRunning && found.Node.Layer == layer).ToList();
        var depth = Math.Min(dis, colliders.Select(found => top.Y - LowestPoint(found) + CastStep).DefaultIfEmpty(-1).Max());
        for (var step = 0; step * CastStep <= depth; step++)
        {
            point = top - (Vector3.UnitY * step * CastStep);
            if (World.ColliderAt(point.XY, layer) is not null)
            {
                return true;
            }
        }

        point = Vector3.Zero;
        return false;

        static float LowestPoint(Collider collider) => collider.Points.Count > 0
            ? collider.Points.Min(corner => collider.Node.ToWorld(corner.WithZ()).Y)
            : Screen.ToWorld(collider.Node.ScreenRect.Min).Y;
    }

    public static Vector3 GetReflectedDir(Vector3 dir, Vector3 normal) => Vector3.Reflect(dir, normal);

    /// <summary>Packs a vector in tenths: x and z into 16 bits each, y into 8.</summary>
    public static void PackVector3ToInt32AndSByte(Vector3 value, out int xzValue, out byte yValue)
    {
        var tenths = value * 10;
        xzValue = ((int)tenths.X << 16) | ((int)tenths.Z & 0xFFFF);
        yValue = (byte)(int)tenths.Y;
    }

    public static Vector3 UnpackVector3FromInt32AndSByte(int xzValue, byte yValue) =>
        new Vector3(xzValue >> 16, (sbyte)yValue, (short)xzValue) * 0.1f;

    /// <summary>Packs a rotation in hundredths, one byte per component, x highest.</summary>
    public static int PackQuaternionToInt32(Quaternion value)
    {
        return (Hundredths(value.X) << 24) | (Hundredths(value.Y) << 16) | (Hundredths(value.Z) << 8) | Hundredths(value.W);

        static int Hundredths(float component) => (int)(component * 100) & 0xFF;
    }

    public static Quaternion UnpackQuaternionFromInt32(int value) =>
        new Quaternion((sbyte)(value >> 24), (sbyte)(value >> 16), (sbyte)(value >> 8), (sbyte)value) * 0.01f;

    /// <summary>Asks a terrain, whose node's rectangle is its extent on the ground, to run its "RemoveTrees" in fractions of that extent.</summary>
    public static void RemoveTree(Component terrain, Vector3 center, float radius, int index)
    {
        var (offset, size) = (center - terrain.Node.Position, terrain.Node.Size);
        terrain.Invoke("RemoveTrees", new Vector2(offset.X, offset.Z) / size, radius / size.X, index);
    }

    private static Camera? OrUICamera(Camera? camera) => camera ?? World.Find("UICamera")?.Get<Camera>();

    private static Vector2 ToScreen(Vector3 point, Camera? camera) => OrUICamera(camera)?.WorldToScreen(point) ?? Screen.FromWorld(point);

    private static Vector3 ToWorld(Vector2 point, Camera? camera, float z) =>
        OrUICamera(camera)?.ScreenToWorld(point, z) ?? Screen.ToWorld(point) with { Z = z };
}
