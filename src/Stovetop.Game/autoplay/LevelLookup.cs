using System.Numerics;
using System.Text;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;

namespace Stovetop.Game.Autoplay;

/// <summary>What the autoplayer needs to see of the running level: objects by path, where to press them, and who is ready.</summary>
internal sealed class LevelLookup(GameHost host)
{
    /// <summary>The level manager of the level on screen in this host, or null while none is loaded.</summary>
    public LevelManager? Level
    {
        get
        {
            var lm = GameManager.Instance?.levelManager;
            return lm != null && !lm.IsDestroyed && lm.GameObject.Host == host ? lm : null;
        }
    }

    /// <summary>Resolves a walkthrough path (hidden objects too); null with the reason.</summary>
    public GameObject? Find(string path, out string problem)
    {
        problem = "";
        GameObject? found = null;
        if (path.StartsWith('/'))
        {
            var rest = path[1..];
            var slash = rest.IndexOf('/');
            var rootName = slash < 0 ? rest : rest[..slash];
            foreach (var root in host.Scenes.ActiveScene.Roots.Concat(host.Scenes.Persistent.Roots))
            {
                if (root.Name != rootName || root.IsDestroyed) continue;
                found = slash < 0 ? root : root.Transform.Find(rest[(slash + 1)..])?.GameObject;
                if (found != null) break;
            }
        }
        else
        {
            var level = Level;
            if (level == null)
            {
                problem = "no level is loaded";
                return null;
            }
            found = level.Transform.Find(path)?.GameObject;
        }
        if (found == null || found.IsDestroyed) problem = $"{path} does not exist";
        return found;
    }

    /// <summary>The world point a player would press: the middle of the collider, or of the UI element, or the object itself.</summary>
    public Vector3 PressPoint(GameObject obj)
    {
        var box = obj.GetComponent<BoxCollider2D>();
        if (box != null)
        {
            var c = box.WorldCenter;
            return new Vector3(c.X, c.Y, obj.Transform.Position.Z);
        }
        if (obj.Transform is RectTransform rt && obj.GetComponentInParent<Canvas>() is { } canvas)
        {
            var root = canvas;
            while (root.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is { } up) root = up;
            var centre = rt.TransformPoint(new Vector3(rt.Rect.Center, 0f));
            var inCanvas = root.Transform.InverseTransformPoint(centre);
            var screen = root.CanvasToScreenPoint(new Vector2(inCanvas.X, inCanvas.Y));
            return Camera2D.ViewOf(host).ScreenToWorld(screen, 10f);
        }
        return obj.Transform.Position;
    }

    /// <summary>True when a press at the object's press point would go to the object.</summary>
    public bool IsPressable(GameObject obj, out string why)
    {
        why = "";
        if (!obj.ActiveInHierarchy)
        {
            why = "it is hidden";
            return false;
        }
        var screen = Camera2D.ViewOf(host).WorldToScreen(PressPoint(obj));
        var hit = host.Input.HitTest(new Vector2(screen.X, screen.Y));
        if (hit is { } h && h.Object == obj) return true;
        var box = obj.GetComponent<BoxCollider2D>();
        why = box is { Enabled: false } ? "its collider is off"
            : hit is { } other ? $"{Label(other.Object)} is on top of it"
            : "nothing there takes the press";
        return false;
    }

    /// <summary>True when a press at the world point would go to the object.</summary>
    public bool Reaches(GameObject obj, Vector3 world)
    {
        var screen = Camera2D.ViewOf(host).WorldToScreen(world);
        return host.Input.HitTest(new Vector2(screen.X, screen.Y)) is { } hit && hit.Object == obj;
    }

    /// <summary>The steps a player could press right now, for stuck reports.</summary>
    public string ActiveSteps()
    {
        var level = Level;
        if (level == null) return "no level";
        var names = new StringBuilder();
        foreach (var step in level.GameObject.GetComponentsInChildren<BaseInputHandler>())
        {
            var box = step.GetComponent<BoxCollider2D>();
            if (box is not { Enabled: true }) continue;
            if (names.Length > 0) names.Append("; ");
            names.Append(Label(step.GameObject)).Append(" (").Append(step.GetType().Name).Append(step.canDrag ? "" : ", not started").Append(')');
        }
        return names.Length == 0 ? "nothing" : names.ToString();
    }

    /// <summary>An object's path as a walkthrough would write it.</summary>
    public string Label(GameObject obj)
    {
        var level = Level;
        if (level != null && obj.Transform.IsChildOf(level.Transform) && obj != level.GameObject)
            return obj.Transform.Path[(level.Transform.Path.Length + 1)..];
        return "/" + obj.Transform.Path;
    }
}
