// STANDIN
namespace Quillbake.Game.Restaurant.Customers;

public sealed class CustomController
{
    public void Refresh() { }

    public void HideTableRole() { }
}
