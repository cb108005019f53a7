using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>The salt spoon over the fries: a plain draggable whose marker on the fries shows on a match and reports through its clip.</summary>
public class SponeFry : InputsHandler
{
}
