// SHELL
namespace Content;

public static class Vehicles
{
    public static VehicleModel Jetpack => null!;
}
