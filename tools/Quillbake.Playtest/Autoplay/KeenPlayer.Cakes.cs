/*
 * Decides when the cake area is worth a visit, and makes one move per look in its furniture
 * catalogue and its kitchen. The static properties read the player data afresh for RunErrands, and
 * Furnish and Bake use some of them again to choose between a tap and going back. Paid wishes are
 * held to SpareGems.
 */
namespace Quillbake.Playtest.Autoplay;

// Furnishing the cake area and keeping its cabinet full.
public sealed partial class KeenPlayer
{
    /// <summary>
    /// Looks only at the first priced item still at level 1: if that one is too dear the result is
    /// null, even when a later one is affordable.
    /// </summary>
    private static Building_cakeCSVDataInfo? FurnitureToBuy =>
        Building_cakeCSVData.Get.Find(item => item.cost_gems > 0 && Player.GetBuidlingLevel((eBuildingType)item.type) == 1) is { } first
        && first.cost_gems <= SpareGems ? first : null;

    private static bool HasFurnishingErrand => Player.IsCakeAreaMaskOpen && (FurnitureToBuy is not null || Player.HaveCakeBuidlingReword());

    private static bool WantsNewCake =>
        Make_cake_cabinetCSVData.Get.getInfoByID(Player.GetBuidlingLevel(eBuildingType.C_CakeCabinet)) is { } cabinet
        && Player.MakeCakeData.Count < cabinet.space
        && (Player.IsFirstMakeCake || cabinet.gems <= SpareGems);

    private static bool HasCakeErrand => Player.IsCakeAreaMaskOpen
        && (WantsNewCake || Player.MakeCakeCoinData.Values.Sum() > 0 || Player.MakeCakeData.Exists(cake => !cake.IsAllStepDone || cake.IsSaleDone));

    private bool Furnish(CakeAreaBuildingWindow catalogue)
    {
        if (AllNamed(catalogue.Node, "img_ready").FirstOrDefault() is { } glow)
        {
            return Tap(glow.Parent!.Find("img_box"));
        }

        return FurnitureToBuy is not null && !isGoingHome ? Tap(AllNamed(catalogue.Node, "btn_buy").First()) : Back();
    }

    private bool Bake(MakeCakeWindow kitchen)
    {
        var view = kitchen.view;
        if (isGoingHome)
        {
            return Back();
        }

        if (view.trans_cakeMake.IsActive)
        {
            var shelf = view.scroll_cakeMake.Node;
            // With nothing selected, a random icon is tapped or scrolled towards; a later look
            // finds the selection and goes on to the next step.
            return AllNamed(shelf, "img_select").Any() ? Tap(view.btn_nextStep) : TapInList(AnyOf(AllNamed(shelf, "img_icon")));
        }

        // Opened again, the window turns to the next empty seat by itself.
        return Tap(view.btn_sale) || (WantsNewCake && Tap(view.btn_cake)) || Back();
    }
}
