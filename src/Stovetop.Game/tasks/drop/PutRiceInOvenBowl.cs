using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>The rice bowl onto the nori mat: a plain draggable; the mat's marker shows on a match and its clip reports.</summary>
public class PutRiceInOvenBowl : InputsHandler
{
}
