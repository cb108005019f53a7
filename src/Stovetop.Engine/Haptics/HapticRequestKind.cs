/*
 * Tells which HapticRequest fields apply: the preset, the constant's numbers, or none.
 */
namespace Stovetop.Engine.Haptics;

public enum HapticRequestKind
{
    Preset,
    Constant,
    Stop,
}
