/*
 * Keeps at most one tab selected and tells the callback when another takes over. AddTable routes a
 * tab's clicks to OnClick, and SetTable ends there too, so selecting by code runs the same steps.
 */
namespace Quillbake.Game.UI.Widgets;

/// <summary>A set of tabs of which one is selected.</summary>
public sealed class TableGroup(Action<TableItemBase>? onClickTable)
{
    private readonly Dictionary<int, TableItemBase> tableItems = [];

    public TableItemBase? lastSelect { get; private set; }

    public static TableGroup Creat(Action<TableItemBase>? onClickTable) => new(onClickTable);

    public void AddTable(TableItemBase tableItemBase)
    {
        // Throws on an id already in use, before the tab is wired to this group.
        tableItems.Add(tableItemBase.id, tableItemBase);
        tableItemBase.AddClick(OnClick);
        tableItemBase.SetSelectTagVisible(false);
    }

    public void AddTable(Node root, int id, Node clickTag, Node? selectTag, Label? txt_info)
    {
        var tab = new TableItemBase(root, id);
        tab.InitData(clickTag, selectTag, txt_info);
        AddTable(tab);
    }

    /// <summary>Selects a tab as a click does.</summary>
    public void SetTable(int id)
    {
        if (tableItems.TryGetValue(id, out var tab))
        {
            OnClick(tab);
        }
    }

    public void ReleaseLastSelect()
    {
        lastSelect?.SetSelectTagVisible(false);
        lastSelect = null;
    }

    private void OnClick(TableItemBase item)
    {
        // Selecting the current tab again does nothing; after ReleaseLastSelect the same tab
        // reports once more.
        if (item != lastSelect)
        {
            ReleaseLastSelect();
            // Set before the callback runs, so that it already reads the new tab here.
            lastSelect = item;
            item.SetSelectTagVisible(true);
            onClickTable?.Invoke(item);
        }
    }
}
