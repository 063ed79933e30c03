// SHELL
namespace Game;

public sealed class VehicleModel : RecyclableObject;
