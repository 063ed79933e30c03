using HoskBot;

namespace Game;

/// <summary>Holds a list of the racers' areas in a scene, for level tools.</summary>
public sealed class TolvParkourAreaZid : Component
{
    internal List<ParkourArea> areas = [];
}
