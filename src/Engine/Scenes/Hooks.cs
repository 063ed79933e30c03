namespace Engine;

/// <summary>The hooks of a component; each is the method "On" + its name.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Pause = 1 << 6,
    Focus = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
}
