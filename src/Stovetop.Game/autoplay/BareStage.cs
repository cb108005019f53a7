using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// The least a level needs around it to be played: the main camera at the usual place, the screen's
/// play area (the top strip is the overlay's, the bottom one the banner's) and a game manager that
/// loads the stored current level. The services the scene would bring (sound, timer, overlay) are absent.
/// </summary>
public static class BareStage
{
    public static void Build(GameHost host)
    {
        var camera = host.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera2D>();
        var area = host.CreateObject("PlayAbleArea");
        var bounds = area.AddComponent<PlayAbleArea>();
        bounds.minXPos = Edge(host, area, -2.6f, 0);
        bounds.maxXPos = Edge(host, area, 2.6f, 0);
        bounds.minYPos = Edge(host, area, 0, -4.2f);
        bounds.maxYPos = Edge(host, area, 0, 3.8f);
        var game = host.CreateObject("GameManager");
        game.SetActive(false);
        game.AddComponent<GameManager>().playablePart = bounds;
        game.SetActive(true);
    }

    private static Transform Edge(GameHost host, GameObject area, float x, float y)
    {
        var marker = host.CreateObject("Edge", area.Transform);
        marker.Transform.Position = new Vector3(x, y, 0);
        return marker.Transform;
    }
}
