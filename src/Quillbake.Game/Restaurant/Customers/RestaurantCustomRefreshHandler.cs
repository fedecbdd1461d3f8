// STANDIN
namespace Quillbake.Game.Restaurant.Customers;

public sealed class RestaurantCustomRefreshHandler
{
    public void OnEverySecondRefresh() { }
}
