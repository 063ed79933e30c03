using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The room between two solids, negative where they overlap; the normal and the point are on the second.</summary>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point);
