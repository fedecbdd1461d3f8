namespace Quillbake.Game.Restaurant;

/// <summary>
/// Pans and zooms the restaurant by moving and scaling its root, and reports taps. A drag is held to the move area by a
/// rubber band and glides on after its release.
/// </summary>
public sealed class CameraController : Component
{
    private const float MinZoom = 0.9f;
    private const float MaxZoom = 1.2f;
    private const float m_zoomSpeed = 1;
    private const float ZoomPerNotch = 0.1f;
    private const float ZoomPerPinchUnit = 0.005f;

    /// <summary>How far the pointer must move before a press becomes a drag.</summary>
    private const float m_dragOff = 5;

    /// <summary>The width of the rubber band.</summary>
    private const float outMax = 150;

    /// <summary>A glide covers what the drag would have covered in this many seconds.</summary>
    private const float m_moveInertia = 1.35f * 0.25f;

    private const float GlideSeconds = 1.5f;
    private const float DriftSpeed = 2000;

    private Action<Vector3>? m_onClick;
    private bool m_isInDrag;
    private bool m_isMouseDown;
    private Vector2 m_lastPosition;
    private Vector2 m_touchPosition;
    private double m_touchStartTime;
    private double m_touchEndTime;
    private Vector3 m_lastInPosition;

    /// <summary>How far from the origin the root was when it was last inside the area.</summary>
    private float m_radius;

    private float lastZoomDis;
    private Node? moveAreaRoot;
    private List<Collider>? boxCollider;

    public bool m_isEnable { get; private set; } = true;

    /// <summary>A box that the root may move in. The area is made of colliders instead, so this one stays empty.</summary>
    public MoveBox moveBox { get; }

    /// <summary>A speed for moving the root; drags follow the pointer and glides their own speed, so nothing reads it.</summary>
    public float m_moveSpeed { get; }

    /// <summary>How far the pointer has come from the press, in design units; kept for diagnostics.</summary>
    public float m_DragDis { get; private set; }

    /// <summary>While set, a root that is outside the move area drifts back into it.</summary>
    public bool IsAdapteEdge { get; set; }

    public void RegisterClickEvent(Action<Vector3> callback) => m_onClick = callback;

    /// <summary>Switching off also stops the root where it is.</summary>
    public void SetInputEnable(bool isEnable)
    {
        if (m_isEnable && !isEnable)
        {
            Node.KillTweens();
            EndPress();
        }

        m_isEnable = isEnable;
    }

    public bool IsDown() => Input.WasPressed();

    public bool IsUp() => Input.WasReleased();

    public bool IsTouchUI() => UIEvents.IsPointerOverUI;

    public void Zoom(float delta)
    {
        var scale = Math.Clamp(Node.LocalScale.X + (delta * m_zoomSpeed), MinZoom, MaxZoom);
        Node.SetScale(scale);
        moveAreaRoot?.SetScale(scale);
        IsAdapteEdge = true;
    }

    /// <summary>One frame of a pinch, given the distance between the two fingers; 0 ends the pinch.</summary>
    public void Pinch(float distance)
    {
        if (distance > 0)
        {
            EndPress();
            if (lastZoomDis > 0)
            {
                Zoom((distance - lastZoomDis) * ZoomPerPinchUnit);
            }
        }

        lastZoomDis = distance;
    }

    /// <summary>The mouse is the only finger.</summary>
    public void HandleTouch() => HandleMouse();

    public void HandleMouse()
    {
        if (m_isInDrag)
        {
            Move();
        }
    }

    /// <summary>One frame of a drag.</summary>
    public void Move()
    {
        IsAdapteEdge = false;
        var delta = (Input.PointerPosition - m_lastPosition).WithZ();
        var candidate = Node.LocalPosition + delta;
        if (IsInAre(candidate))
        {
            m_radius = candidate.Length();
            m_lastInPosition = Node.LocalPosition;
        }
        else
        {
            delta *= Math.Clamp((outMax - (candidate.Length() - m_radius)) / outMax, 0, 1);
        }

        Node.LocalPosition += delta;
        m_lastPosition = Input.PointerPosition;
        m_DragDis = Vector2.Distance(m_lastPosition, m_touchPosition);
    }

    /// <summary>Glides on at the drag's average speed or, from outside the area, back into it.</summary>
    public void InertiaMove()
    {
        var seconds = (float)(m_touchEndTime - m_touchStartTime);
        var offset = seconds > 0 ? (Input.PointerPosition - m_touchPosition) / seconds * m_moveInertia : Vector2.Zero;
        var target = IsInAre(Node.LocalPosition) ? KeepOverScenery(Node.LocalPosition + offset.WithZ()) : m_lastInPosition;
        Node.MoveLocalTo(target, GlideSeconds).Ease(Easing.CubicOut);
    }

    /// <summary>Whether the root may lie at a local position.</summary>
    public bool IsInAre(Vector3 position)
    {
        var isInside = World.ColliderAt(UIManager.Get.UIRoot.ToWorld(position).XY, nameof(eLayerType.moveArea)) is not null;
        if (!isInside && boxCollider is null)
        {
            boxCollider = SceneUtils.GetChildren<Collider>(moveAreaRoot);
            DLog.Log("CheckBox2DCollider============" + (boxCollider.Count == 0));
        }

        return isInside;
    }

    protected override void OnWake()
    {
        moveAreaRoot = World.FindByTag("SceneMoveArea");
        Node.IsPanned = true;
    }

    protected override void OnUpdate()
    {
        if (!m_isEnable)
        {
            return;
        }

        if (Input.IsHeld(MouseButton.Middle))
        {
            Zoom(Input.Wheel * ZoomPerNotch);
        }

        if (IsUp() && m_isMouseDown)
        {
            Release();
        }
        else if (IsDown())
        {
            m_isMouseDown = true;
            m_touchPosition = m_lastPosition = Input.PointerPosition;
            m_touchStartTime = Time.Real;
            m_DragDis = 0;
        }
        else if (m_isMouseDown && Vector2.Distance(Input.PointerPosition, m_lastPosition) > m_dragOff)
        {
            Node.KillTweens();
            m_isInDrag = true;
        }

        HandleMouse();
    }

    protected override void OnLateUpdate()
    {
        if (IsAdapteEdge && Node.Position != Vector3.Zero && !IsInAre(Node.LocalPosition))
        {
            Node.LocalPosition -= Vector3.Normalize(Node.Position) * DriftSpeed * Time.Delta;
        }
    }

    /// <summary>A glide may leave the move area, but not the garden that is drawn round it.</summary>
    private Vector3 KeepOverScenery(Vector3 position)
    {
        if (moveAreaRoot?.FindChild("GlideArea") is not { } area)
        {
            return position;
        }

        var (centre, reach) = (area.LocalPosition, area.Size.WithZ() / 2);
        return Vector3.Clamp(position, (centre - reach) * Node.LocalScale.X, (centre + reach) * Node.LocalScale.X);
    }

    private void Release()
    {
        m_touchEndTime = Time.Real;
        if (m_isInDrag)
        {
            InertiaMove();
        }
        else if (!IsTouchUI())
        {
            m_onClick?.Invoke(Input.PointerPosition.WithZ());
        }

        EndPress();
    }

    private void EndPress() => m_isInDrag = m_isMouseDown = false;

    /// <summary>A box by its centre and size, in design units.</summary>
    public readonly record struct MoveBox(Vector2 center, Vector2 size);
}
