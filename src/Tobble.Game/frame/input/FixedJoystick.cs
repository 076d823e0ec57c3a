namespace Tobble;

/// <summary>A stick whose ring stays where it was authored.</summary>
public class FixedJoystick : Joystick;
