using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The hidden log switch of a first run: an invisible button over the bottom-right corner (the right
/// 20 % of the screen, the bottom 25 %). Five taps there within the first 10 s turn the package logs
/// on for this and every later run, so a tester can get logs from a shipped build.
/// </summary>
public sealed class MonetizationDebugger : Component
{
    public const float Lifetime = 10f;
    public const int TapsToEnable = 5;

    public int logsCount;
    public float width = 0.2f;
    public float height = 0.25f;
    public Color transparent = new(1, 1, 1, 0);

    public Button? Switch { get; private set; }

    protected override void Start()
    {
        Switch = BuildSwitch();
        StartRoutine(Expire());
    }

    /// <summary>One tap on the corner.</summary>
    public void UseLogs()
    {
        logsCount++;
        if (logsCount != TapsToEnable) return;
        AdConstants.EnableLogs();
        if (Host.Log is Log log) log.MinLevel = LogLevel.Debug;
    }

    private IEnumerator Expire()
    {
        yield return new WaitForSeconds(Lifetime);
        Destroy(GameObject);
    }

    private Button BuildSwitch()
    {
        var root = new RectTransform();
        Host.Adopt(new GameObject("LogSwitch", root), Transform);
        root.GameObject.AddComponent<Canvas>().SortingOrder = 1000;
        var corner = new RectTransform();
        Host.Adopt(new GameObject("Use Logs", corner), root);
        corner.SetLayout(new Vector2(1 - width, 0), new Vector2(1, height), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Drawn in the see-through colour: the corner must take taps without showing anything.
        corner.GameObject.AddComponent<Image>().Color = transparent;
        var label = corner.GameObject.AddComponent<Text>();
        label.Value = "Use Logs";
        label.Color = transparent;
        label.RaycastTarget = false;
        var button = corner.GameObject.AddComponent<Button>();
        button.NormalColor = button.PressedColor = Color.White;
        button.OnClick.AddListener(UseLogs);
        return button;
    }
}
