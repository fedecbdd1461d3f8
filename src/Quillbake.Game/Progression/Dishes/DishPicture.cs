/*
 * Puts a dish's picture and its plate on two given images, so that the windows showing dishes
 * agree.
 */
namespace Quillbake.Game.Progression.Dishes;

/// <summary>A dish on its plate.</summary>
internal static class DishPicture
{
    private const int BoardType = 1;

    public static void Show(Restaurant_menuCSVDataInfo dish, Image food, Image plate)
    {
        UIHelp.SetImageSprite(food, dish.image, isNativeSize: true);
        // A picture without an entry there gets a zero offset.
        food.Node.LocalPosition = MenuGetTipWindow.GetCenterOff(dish.image).WithZ();
        UIHelp.SetImageSprite(plate, dish.type == BoardType ? "menu_plate_2" : "menu_plate_1", isNativeSize: true);
    }
}
