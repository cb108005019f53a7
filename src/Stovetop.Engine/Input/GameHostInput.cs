using Stovetop.Engine.Core;

namespace Stovetop.Engine.Input;

/// <summary>Gives every host its pointer as <c>host.Input</c>.</summary>
public static class GameHostInput
{
    extension(GameHost host)
    {
        /// <summary>The host's pointer, made and hooked into the frame's input pass on first use.</summary>
        public PointerInput Input => PointerInput.For(host);
    }
}
