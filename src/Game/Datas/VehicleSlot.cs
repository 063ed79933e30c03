namespace Game;

/// <summary>Where a vehicle's model sits on a character.</summary>
public enum VehicleSlot { Foot, Jetpack, HoverBike }
