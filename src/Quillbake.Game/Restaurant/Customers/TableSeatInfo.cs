namespace Quillbake.Game.Restaurant.Customers;

/// <summary>A guest on a stool. Seats 1 and 3 are behind the table and face the player; 2 and 4 are before it.</summary>
public sealed class TableSeatInfo : StagedFigure
{
    private const int EatingChancePercent = 49;
    private const float StageGapPerTable = 1000;
    private const float StageGapPerSeat = 100;

    private readonly CustomController owner;
    private readonly List<Node> cutlery = [];
    private bool hasAskedForCutlery;
    private Action<TableSeatInfo>? onClick;
    private Node uiRoot = null!;
    private Node tableTans = null!;
    private Node? RawImageRoot;
    private Image? img_mask;
    private TextureView? maskRoleImage;

    public TableSeatInfo(CustomController owner, int tableId, int seatId, string resName, Node UIroot, Node table)
        : base(owner.m_customRoot, resName)
    {
        this.owner = owner;
        SetData(tableId, seatId, UIroot, table);
        CreatRole(ModelRoot.Find("RoleRoot")!);
    }

    public int tableId { get; private set; }

    public int seatId { get; private set; }

    public bool isEat { get; private set; }

    public override Node? Role
    {
        get
        {
            if (RawImageRoot is null)
            {
                Log.Info($"{tableId} {seatId}");
            }

            return RawImageRoot;
        }
    }

    private bool IsBeforeTable => seatId is 2 or 4;

    /// <summary>Seats the guest on the stool <paramref name="root"/>, as soon as the model is there.</summary>
    public void SetData(int tableId, int seatId, Node root, Node table)
    {
        (this.tableId, this.seatId, uiRoot, tableTans) = (tableId, seatId, root, table);
        ModelRoot.Position = new((tableId * StageGapPerTable) + (seatId * StageGapPerSeat), 0, 0);
        if (RoleModel is null || !root.IsAlive())
        {
            return;
        }

        var picture = InitRawImage();
        picture.SetParent(root, keepWorld: false);
        picture.LocalPosition = Vector3.Zero;

        // The model is turned for each seat, so a mirrored stool must not mirror it again.
        picture.LocalScale = new(root.LocalScale.X == -1 ? -1 : 1, 1, 1);
        picture.IsActive = true;
        RoleModel.LocalAngles = GetRotation();
        ShowRandomAnimation();
        ShowEeatModle();
        if (IsBeforeTable)
        {
            root.MoveToFront();
        }
        else if (img_mask?.Node is { } mask)
        {
            (mask.Position, mask.LocalScale) = (table.Position, table.LocalScale);
        }

        if (maskRoleImage?.Node is { } maskedRole && root.Parent is { } furniture)
        {
            maskedRole.SetParent(furniture);
            maskedRole.SiblingIndex = furniture.Children.Count - 2;
        }
    }

    /// <summary>The picture, made from the seat's template if there is none yet.</summary>
    public Node InitRawImage()
    {
        if (RawImageRoot.IsAlive())
        {
            return RawImageRoot;
        }

        RawImageRoot = SceneUtils.CloneAsChild(GetPreRawImage(), uiRoot, normalise: true);
        RawImageRoot.Add<Trigger>().Add(PointerEventType.Click, OnClick);
        SceneUtils.FindComponentWithName<TextureView>("img_role", RawImageRoot)!.Texture = renderTexture;
        img_mask = SceneUtils.FindComponentWithName<Image>("img_mask", RawImageRoot)!;
        UIHelp.SetImageSprite(img_mask, img_mask.Sprite!.Name, isNativeSize: true, eAtlasType.Scene, PlayerData.Get.GetBuidlingLevel(eBuildingType.Tables));
        maskRoleImage = SceneUtils.FindComponentWithName<TextureView>("img_maskRole", RawImageRoot);
        maskRoleImage?.Material = maskRoleImage.Material?.Copy();
        maskRoleImage?.Material?.SetTexture("_MainTex", renderTexture);
        return RawImageRoot;
    }

    public Node GetPreRawImage() => seatId switch
    {
        1 => owner.m_customPre1,
        2 => owner.m_customPre2,
        3 => owner.m_customPre3,
        _ => owner.m_customPre4,
    };

    /// <summary>The model's angles when it faces the table.</summary>
    public Vector3 GetRotation() => Vector3.UnitY * seatId switch
    {
        1 => 130,
        2 => 50,
        3 => 220,
        _ => -44,
    };

    /// <summary>Draws whether the guest eats or waits. Only those before the table eat.</summary>
    public void ShowRandomAnimation()
    {
        isEat = IsBeforeTable && Chance.Range(0, 100) < EatingChancePercent;
        if (RoleModel?.Get<ClipPlayer>() is { } animator)
        {
            // As the default, the clip plays again when the stage comes back after a level.
            animator.Default = isEat ? "ready_02" : "ready_01";
            animator.Play();
            animator.Seek(Chance.Value * animator.LengthOf());
        }
    }

    /// <summary>Shows or hides the knife and fork, which are loaded at the first meal.</summary>
    public void ShowEeatModle()
    {
        cutlery.ForEach(piece => piece.IsActive = isEat);
        if (!isEat || hasAskedForCutlery)
        {
            return;
        }

        hasAskedForCutlery = true;
        foreach (var point in RoleModel?.Get<HangePoint>()?.points ?? [])
        {
            RoleModels.Load(point.name == "Knife" ? "npc_knife" : "npc_fork", ModelRoot, model =>
            {
                cutlery.Add(SceneUtils.CloneAsChild(model, point.tag));
                cutlery[^1].IsActive = isEat;
            });
        }
    }

    public void RegisterClick(Action<TableSeatInfo> onClick) => this.onClick = onClick;

    public void OnClick(PointerEvent? data) => onClick?.Invoke(this);

    public override void OnRecover()
    {
        base.OnRecover();
        RawImageRoot?.Destroy();
        maskRoleImage?.Node.Destroy();
        (RawImageRoot, img_mask, maskRoleImage) = (null, null, null);
    }

    protected override void OnModelArrived()
    {
        SetData(tableId, seatId, uiRoot, tableTans);
        owner.SetTableSeatPlateState(tableId, seatId, isEat);
    }

    protected override void ShowPicture(bool isVisible)
    {
        RawImageRoot?.IsActive = isVisible;
        maskRoleImage?.Node.IsActive = isVisible;
    }
}
