namespace Game;

/// <summary>How a character gets about.</summary>
public enum VehicleType { Foot, Jetpack, Crouch }
