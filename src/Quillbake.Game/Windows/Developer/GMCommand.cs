/*
 * Builds the command panel on demand. The first SetVisible requests the template, and CreatPanel
 * later clones one Item per command value below Max and hides the template row. A row's button
 * hands its Item to a callback, which gives the typed text to ParametersOf. The singleton's node
 * carries the panel, so showing and hiding switch that node.
 */
namespace Quillbake.Game.Windows.Developer;

/// <summary>A panel of developer commands, each with a line for its parameters. Nothing carries them out.</summary>
public sealed class GMCommand : GlobalComponentSingleton<GMCommand>
{
    /// <summary>
    /// Completes a goods command typed without a count: "7" becomes 7 and 1000, while "7,20" keeps
    /// its 20.
    /// </summary>
    private const string DefaultCount = "1000";

    private readonly Dictionary<eCommand, Item> items = [];
    private bool isLoading;

    public enum eCommand
    {
        openArea,
        overBuildingQueueFirstItem,
        hitWall,
        wallEndBurn,
        wallFullHp,
        gmGiveGoods,
        addTalentPoint,
        GMorder,
        useGoods,
        /// <summary>
        /// Bounds the loop that makes the rows, so it has to stay last, and the values before it
        /// must run from 0 without gaps.
        /// </summary>
        Max,
    }

    public bool isCreat { get; private set; }

    /// <summary>The game has no server, so a command goes nowhere.</summary>
    public static void Send(eCommand command, string[] par) { }

    /// <summary>Splits what was typed into a command's parameters.</summary>
    public static string[] ParametersOf(eCommand command, string text) => command switch
    {
        eCommand.gmGiveGoods or eCommand.useGoods => text.Contains(',') ? text.Split(',') : [text, DefaultCount],
        eCommand.GMorder => text.Split(' ')[1..],
        _ => [text],
    };

    /// <summary>
    /// Hiding, too, starts the load if there is no panel yet. isLoading stops a second request
    /// while one is under way; after a load that brings nothing both flags are false, so the next
    /// call tries again.
    /// </summary>
    public void SetVisible(bool isVisible)
    {
        Node.IsActive = isVisible;
        if (!isCreat && !isLoading)
        {
            isLoading = true;
            AssetManager.Get.LoadAssetAsync<Node>("uicommon", "GMWindow", CreatPanel);
        }
    }

    public void OnClose() => SetVisible(false);

    protected override void BeforeStart()
    {
        Node.SetParent(UIManager.Instance.UIRoot);
        // Set after the new parent, since position and scale are relative to it.
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
    }

    private static string LabelOf(eCommand command) => command switch
    {
        eCommand.openArea => "解锁区域(id)",
        eCommand.overBuildingQueueFirstItem => "完成建筑队列",
        eCommand.hitWall => "城墙被攻击",
        eCommand.wallEndBurn => "城墙灭火",
        eCommand.wallFullHp => "城墙满血",
        eCommand.gmGiveGoods => "添加物品(id,count)",
        eCommand.addTalentPoint => "添加天赋点(count)",
        eCommand.GMorder => "GM命令(字符串)",
        eCommand.useGoods => "使用物品",
        _ => "temp",
    };

    private void CreatPanel(Node? template)
    {
        isLoading = false;
        if (template is null || !this.IsAlive())
        {
            return;
        }

        isCreat = true;
        var panel = SceneUtils.CloneAsChild(template, Node);
        var close = panel.FindChild("Button")!.Get<Button>()!;
        var pre_item = panel.Find("Item")!;
        close.Clicked += OnClose;
        for (eCommand command = 0; command < eCommand.Max; command++)
        {
            items[command] = new Item(SceneUtils.CloneAsBrother(pre_item), LabelOf(command), command, row => ParametersOf(row.command, row.Info));
        }

        // Hidden after the loop, so that the copies come from an active row.
        pre_item.IsActive = false;
    }

    /// <summary>The row of one command.</summary>
    public sealed class Item : UIBaseHandler
    {
        private readonly TextField inp;

        public Item(Node root, string name, eCommand command, Action<Item> callback)
            : base(root)
        {
            this.command = command;
            inp = SceneUtils.FindComponentWithName<TextField>("InputField", root)!;
            SceneUtils.FindComponentWithName<Label>("Text", root)!.Text = name;
            SceneUtils.FindComponentWithName<Button>("Button", root)!.Clicked += () => callback(this);
        }

        public eCommand command { get; }

        /// <summary>
        /// Read at the click, so it gives the text as it then stands.
        /// </summary>
        public string Info => inp.Text;
    }
}
