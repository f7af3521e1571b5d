// Keeps each area's namespace importable until it has its first class.
namespace Quenlos.Core
{
    public static class CoreArea;
}

namespace Quenlos.Player
{
    public static class PlayerArea;
}

namespace Quenlos.Kitchen
{
    public static class KitchenArea;
}

namespace Quenlos.Customers
{
    public static class CustomersArea;
}

namespace Quenlos.Ui
{
    public static class UiArea;
}

namespace Quenlos.Sdk
{
    public static class SdkArea;
}
