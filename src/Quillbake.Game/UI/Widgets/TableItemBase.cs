/*
 * Passes clicks on its click node to a single listener and shows or hides the selection mark,
 * leaving the choice of tab to the group.
 */
namespace Quillbake.Game.UI.Widgets;

/// <summary>One tab of a <see cref="TableGroup"/>.</summary>
public class TableItemBase(Node root, int id)
{
    private Action<TableItemBase>? onClickTable;

    public Node root { get; } = root;

    public int id { get; } = id;

    /// <summary>What shows while the tab is selected.</summary>
    public Node? selectTag { get; private set; }

    public Label? txt_info { get; private set; }

    public void InitData(Node clickTag, Node? selectTag, Label? txt_info)
    {
        this.selectTag = selectTag;
        this.txt_info = txt_info;
        selectTag?.IsActive = false;
        // The field is read at click time, so AddClick may follow InitData, as it does in
        // TableGroup.AddTable.
        UIHelp.AddTriggerEvent(clickTag, PointerEventType.Click, () => onClickTable?.Invoke(this));
    }

    /// <summary>
    /// Replaces the earlier listener, so a tab answers only the last group it was added to.
    /// </summary>
    public void AddClick(Action<TableItemBase>? onClickTable) => this.onClickTable = onClickTable;

    public virtual void SetInfo(string info) => txt_info?.Text = info;

    public virtual void SetSelectTagVisible(bool isVisible) => selectTag?.IsActive = isVisible;
}
