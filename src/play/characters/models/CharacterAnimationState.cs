namespace ToteTown.Play.Characters.Models;

/// <summary>What a character is doing, as its animator's "State" is told.</summary>
public enum CharacterAnimationState { Locomotion, Falling, ClimbLadder, Dead, Ride }
