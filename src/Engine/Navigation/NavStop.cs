using Engine.Pathfinding;

namespace Engine;

/// <summary>A corner of a path, and the link that leads from it to the next, if one does.</summary>
internal readonly record struct NavStop(NavPoint Point, NavLink? Link);
