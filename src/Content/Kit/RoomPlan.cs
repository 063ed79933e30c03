namespace Content;

/// <summary>A room's name and the function that furnishes it.</summary>
public sealed record RoomPlan(string Name, Action<Room> Build);
