using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>Gives every host its game view as <c>host.View</c>.</summary>
public static class GameHostRendering
{
    extension(GameHost host)
    {
        /// <summary>Where the game view sits in the window; the backend keeps it up to date.</summary>
        public GameView View => GameView.For(host);
    }
}
