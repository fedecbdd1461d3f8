/*
 * Keeps the badges and the cabinet's cake views in step with PlayerData. Each badge refresh tests
 * whether its badge is due, loads a template through HomeTemplates and, in the callback, creates
 * the badge if there is none and refreshes it. A refresh can thus be repeated, but the badge may
 * not exist yet when the call returns. The cake views are keyed by seat index, and stale ones are
 * removed before new ones are added.
 */
namespace Quillbake.Game.Restaurant.Customers;

// The badges over the till, the menu shelf and the cake cabinet, and the cakes in the cabinet. Each is made when first due.
public sealed partial class CustomController
{
    private readonly Dictionary<int, CakeCabinetCakeStateInfo> m_CakeCabinetCakeStateInfos = [];

    public CashStateInfo? cashStateInfo { get; private set; }

    public MenuShelftStateInfo? menuShelftStateInfo { get; private set; }

    public CakeBuildingSeatSaleInfo? cakeBuildingStateInfo { get; private set; }

    /// <summary>
    /// The query runs again each time it is read, so a callback that comes late still sees the
    /// current cakes.
    /// </summary>
    private static IEnumerable<CakeInfo> CakesOnSale => PlayerData.Get.MakeCakeData.Where(cake => cake is { IsAllStepDone: true, IsSaleDone: false });

    public void Refresh()
    {
        RefreshMenuSheiftState();
        RefreshCakeBuildingState();
        RefreshCashState();
    }

    /// <summary>
    /// The |= only turns the flag on: once there has been a menu, a later count of 0 leaves it on.
    /// </summary>
    public void RefreshCashStateOpen() => SharedGlobalConstants.IsShowCashStateInfo |= PlayerData.Get.GetMenus().Count > 0;

    public void RefreshCashState()
    {
        RefreshCashStateOpen();
        if (SharedGlobalConstants.IsShowCashStateInfo)
        {
            // The ??= is inside the callback, so when two loads overlap the second finds the first
            // one's badge and places no second clone.
            HomeTemplates.Load("SceneCashState", template => (cashStateInfo ??= new(PlaceBadge(template))).RefreshState());
        }
    }

    public void RefreshMenuSheiftState()
    {
        if (PlayerData.Get.IsMenuSheiftUlock())
        {
            HomeTemplates.Load("MenuShelftState", template => (menuShelftStateInfo ??= new(PlaceBadge(template))).RefreshState());
        }
    }

    public void RefreshCakeBuildingState()
    {
        if (PlayerData.Get.IsCakeAreaMaskOpen)
        {
            HomeTemplates.Load("CakeBuildingState", template => (cakeBuildingStateInfo ??= new(PlaceBadge(template), FlyCoins)).RefreshState());
            RefreshCakeCabinetCakeState();
        }
    }

    /// <summary>Shows or hides the cake cabinet's badge.</summary>
    public void SetCakeCabinetCakeStateVisible(bool isVisible) => cakeBuildingStateInfo?.SetVisible(isVisible);

    /// <summary>Leaves the cabinet showing exactly the cakes that are on sale.</summary>
    public void RefreshCakeCabinetCakeState()
    {
        // Stale views go first because AddCakeViews skips a seat that still has an entry, so a new
        // cake there would get no view. A view whose node is gone is dropped too, so that its cake
        // is cloned again.
        RemoveCakeViews(view => !CakesOnSale.Contains(view.m_cakeInfo) || !view.root.IsAlive());
        if (CakesOnSale.Any())
        {
            HomeTemplates.Load("CakeAreaViewCake", AddCakeViews);
        }
    }

    private static Node PlaceBadge(Node template) => SceneUtils.CloneAsChild(template, GameSceneController.Current.sceneStateRoot);

    private void AddCakeViews(Node template)
    {
        var cabinet = GameSceneController.Current.m_cakeAreaBuildingRoots.GetBuildingRoots(eBuildingType.C_CakeCabinet)?.root.FirstOrDefault();
        foreach (var cake in CakesOnSale.Where(cake => !m_CakeCabinetCakeStateInfos.ContainsKey(cake.seatIndex)))
        {
            // Seat indexes count from 0 and the nodes from 1, so index 0 looks for "Seat_1". If
            // the cabinet or seat is missing, no entry is stored and a later refresh tries again.
            if (cabinet?.Find($"Seat_{cake.seatIndex + 1}") is { } seat)
            {
                m_CakeCabinetCakeStateInfos[cake.seatIndex] = new(SceneUtils.CloneAsChild(template, seat), cake);
            }
        }
    }

    private void RemoveCakeViews(Func<CakeCabinetCakeStateInfo, bool> isStale)
    {
        // ToList collects the matches before the loop starts removing entries from the same
        // dictionary.
        foreach (var (seatIndex, view) in m_CakeCabinetCakeStateInfos.Where(entry => isStale(entry.Value)).ToList())
        {
            view.root.DestroyNow();
            m_CakeCabinetCakeStateInfos.Remove(seatIndex);
        }
    }

    private void OnCakeBuildingLevelUpDone(string msgId, object? data)
    {
        if (data is Building_cakeCSVDataInfo { type: (int)eBuildingType.C_CakeCabinet })
        {
            // The views hang from the cabinet's seats, so even cakes still on sale are removed and
            // then cloned onto the seats found now.
            RemoveCakeViews(_ => true);
            RefreshCakeCabinetCakeState();
        }
    }
}
