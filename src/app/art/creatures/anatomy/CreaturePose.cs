namespace Pondpaw.App.Art;

/// <summary>All that decides how a creature holds its body at one moment.</summary>
/// <param name="Time">Seconds of its animation.</param>
/// <param name="Effort">From 0 at rest to 1 on the move.</param>
/// <param name="Bend">Radians into a turn; positive is to the right.</param>
/// <param name="Leap">From 0 in the water to 1 at the top of a leap.</param>
internal readonly record struct CreaturePose(float Time, float Effort = 1, float Bend = 0, float Leap = 0);
