namespace Game;

/// <summary>What a character does between actions.</summary>
public enum AnimationState { Locomotion, Falling, ClimbLadder, Dead, Dance, Cry, Gliding, Slide }
