namespace Quillbake.Game.Restaurant.Walking;

/// <summary>
/// Walks the chef. An unseen marker under the restaurant's root travels the path and turns; after each frame the chef's
/// picture takes its position and his model its heading. A heading is 0 up the screen and grows to the left.
/// </summary>
public sealed partial class APathHandler : Component
{
    /// <summary>The speeds up and across the screen differ because the floor is seen at a slant.</summary>
    private const float m_moveSpeedV = 105;
    private const float m_moveSpeedH = 215;
    private const float m_rotateSpeed = 500;
    private const float YawTableStep = 10;

    private static readonly Vector3 ShadowOffset = new(0, 16, 0);

    /// <summary>What the slant adds to the model's yaw, every 10 degrees through the first and third quarter turn.</summary>
    private static readonly float[] off13 = [0, 4.7f, 9.8f, 13.78f, 16.85f, 19.5f, 19.3f, 16.6f, 10.6f, 0];

    /// <summary>The same through the second and fourth.</summary>
    private static readonly float[] off24 = [0, -10.11f, -16, -19.2f, -19.2f, -17.3f, -13.7f, -9.7f, -4.5f, 0];

    private RoleSortingLayerHandler roleSortingLayerHandler = null!;
    private Image? img_tagModelShadow;
    private Graphic? img_tag;
    private List<Vector3> m_movePath = [];
    private int m_currentIndex = 1;
    private Vector3 move_dir;
    private float move_dis;
    private bool isTurnComplete = true;

    /// <summary>Runs when a walk arrives, with false for "not broken". A broken walk does not call it.</summary>
    public Action<bool>? m_onComplete { get; set; }

    /// <summary>The marker.</summary>
    public Node m_moveTag { get; private set; } = null!;

    /// <summary>The model that turns with the marker.</summary>
    public Node? m_tagModel { get; set; }

    public bool IsWalking => m_currentIndex < m_movePath.Count;

    public static float GetAngleOff(float z)
    {
        var heading = ((z % 360) + 360) % 360;
        var table = heading % 180 < 90 ? off13 : off24;
        var steps = heading % 90 / YawTableStep;
        return float.Lerp(table[(int)steps], table[(int)steps + 1], steps % 1);
    }

    /// <summary>Starts a walk to a floor position. Without a way there it answers false, and any walk under way goes on.</summary>
    public bool Move(Vector3 endPosition)
    {
        if (Plan(m_moveTag.LocalPosition, endPosition) is not [_, ..] waypoints)
        {
            return false;
        }

        IMove(waypoints);
        return true;
    }

    /// <summary>Sets the model and the callback, then walks. The chef keeps his own speeds.</summary>
    public bool Move(Node tagModel, Vector3 endPosition, Action<bool>? onComplete, float speedV = 0, float speedH = 0)
    {
        (m_tagModel, m_onComplete) = (tagModel, onComplete);
        m_moveTag.KillTweens();
        return Move(endPosition);
    }

    /// <summary>Breaks the walk off where it is.</summary>
    public void Bread()
    {
        m_moveTag.KillTweens();
        m_movePath.Clear();
    }

    /// <summary>Turns to face a floor position, at so many degrees a second or, for 0, at the usual speed.</summary>
    public void TurnDir(Vector3 position, float speed = 0, Action? onComplete = null)
    {
        isTurnComplete = false;
        var way = position - m_moveTag.LocalPosition;
        var heading = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        var seconds = Math.Abs(MathF.IEEERemainder(heading - m_moveTag.Angle, 360)) / (speed == 0 ? m_rotateSpeed : speed);
        if (seconds > 0)
        {
            m_moveTag.KillTweens();
            m_moveTag.RotateTo(heading, seconds).Then(Finish);
        }
        else
        {
            Finish();
        }

        void Finish()
        {
            isTurnComplete = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Turns to face the waypoint ahead.</summary>
    public void TurnDir(Action? onComplete, float speed = 0) => TurnDir(m_movePath[m_currentIndex], speed, onComplete);

    /// <summary>Brings the marker and the shadow to the chef, after he has been placed or turned from outside.</summary>
    public void ForceSet()
    {
        isTurnComplete = true;
        m_moveTag.Position = Node.Position;
        m_moveTag.Angle = -m_tagModel?.LocalAngles.Y ?? m_moveTag.Angle;
        PlaceShadow();
    }

    /// <summary>Puts the chef at a position in the restaurant's root.</summary>
    public void SetRolePosition(Vector3 p)
    {
        roleSortingLayerHandler.Leave();
        Node.LocalPosition = p;
        ForceSet();
    }

    protected override void OnWake()
    {
        m_moveTag = Node.Create("MainRoleFollow", MainSceneManager.Get.Node);
        m_moveTag.Position = Node.Position;
        roleSortingLayerHandler = new RoleSortingLayerHandler(Node);
        InitWalkMap();
        img_tagModelShadow = Node.Parent?.FindChild("Shadow")?.Get<Image>();
        img_tag = Node.Get<Graphic>();
    }

    protected override void OnActivate() => img_tagModelShadow?.IsEnabled = true;

    protected override void OnDeactivate() => img_tagModelShadow?.IsEnabled = false;

    protected override void OnUpdate()
    {
        if (!IsWalking)
        {
            return;
        }

        var step = Time.Delta * float.Lerp(m_moveSpeedH, m_moveSpeedV, Math.Abs(move_dir.Y));
        move_dis -= step;
        m_moveTag.LocalPosition += move_dir * step;
        if (move_dis <= 0)
        {
            m_currentIndex++;
            if (IsWalking)
            {
                StartLeg();
            }
            else
            {
                m_onComplete?.Invoke(false);
            }
        }

        roleSortingLayerHandler.CheckZone();
    }

    protected override void OnLateUpdate()
    {
        if (IsWalking)
        {
            Node.Position = m_moveTag.Position;
            PlaceShadow();
            img_tagModelShadow?.Color = img_tag?.Color ?? Color.White;
        }

        if (IsWalking || !isTurnComplete)
        {
            var angleOff = GetAngleOff(m_moveTag.Angle);
            m_tagModel?.LocalAngles = new(0, angleOff - m_moveTag.Angle, 0);
        }
    }

    private void IMove(List<Vector3> waypoints)
    {
        (m_movePath, m_currentIndex) = (waypoints, 1);
        StartLeg();
    }

    private void StartLeg()
    {
        var way = m_movePath[m_currentIndex] - m_moveTag.LocalPosition;
        move_dis = way.Length();
        move_dir = move_dis > 0 ? way / move_dis : Vector3.Zero;
        TurnDir(onComplete: null);
    }

    private void PlaceShadow() => img_tagModelShadow?.Node.LocalPosition = Node.LocalPosition + ShadowOffset;
}
