// SHELL
namespace HoskBot;

public sealed class ParkourArea : Component;
