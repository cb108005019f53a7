using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>The cut-off head of the fish: a plain draggable; the bin's marker shows on a match and its clip reports.</summary>
public class CutFrontPart : InputsHandler
{
}
