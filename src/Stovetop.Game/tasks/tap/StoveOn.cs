namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The hob's switch: a tap lights the flame, the pan appears on it, the burner roars, it counts. It is
/// the burner knob without a turned-knob picture of its own (leave <c>OnBtnImage</c> unset).
/// </summary>
public class StoveOn : OnBtn
{
}
