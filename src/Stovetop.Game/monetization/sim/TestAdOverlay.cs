using System.Globalization;
using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>
/// Draws the simulated networks' ads in the window, over everything else: banners and MRECs where
/// their network placed them, and full-screen test ads with a countdown and a close button. While a
/// full-screen ad is up the game clock stands still and the game's sound is paused, as on a phone;
/// its countdown runs on real time. Lives across scene loads.
/// </summary>
public sealed class TestAdOverlay : Component
{
    public const int SortingOrder = 32000;

    /// <summary>The networks' screen is this many units wide (the canvas is scaled to it).</summary>
    public const float ScreenUnits = 360f;

    private readonly Dictionary<string, TestAdViewObject> _views = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _openFor = new(StringComparer.Ordinal);
    private TestAdBoard? _board;
    private IDisposable? _presenting;
    private Canvas? _canvas;
    private Transform? _viewLayer;
    private Transform? _fullScreenLayer;
    private TestFullScreenPanel? _panel;
    private bool _pausedClock;
    private bool _pausedAudio;

    /// <summary>Makes the overlay for a board and keeps it across scene loads.</summary>
    public static TestAdOverlay Create(GameHost host, TestAdBoard board)
    {
        var root = new GameObject("TestAdOverlay", new RectTransform());
        host.Adopt(root);
        host.Scenes.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var overlay = root.AddComponent<TestAdOverlay>();
        overlay._canvas = canvas;
        overlay._viewLayer = Stretch(host, "Views", root.Transform);
        overlay._fullScreenLayer = Stretch(host, "FullScreen", root.Transform);
        overlay.Attach(board);
        return overlay;
    }

    /// <summary>Seconds an opened collapsible banner stays open when nobody is there to collapse it (a quick hand).</summary>
    public const float UnattendedCollapseSeconds = 0.5f;

    /// <summary>
    /// Nobody is in front of the screen (a headless run): each full-screen ad closes itself once it has
    /// run its length, and an opened collapsible banner is collapsed after a moment, as a player would.
    /// </summary>
    public bool Unattended { get; set; }

    /// <summary>The full-screen ad on screen, if any.</summary>
    public TestFullScreenPanel? Current => _panel;

    public IReadOnlyDictionary<string, TestAdViewObject> Views => _views;

    public void Attach(TestAdBoard board)
    {
        _presenting?.Dispose();
        _board = board;
        _presenting = board.AttachPresenter();
    }

    protected override void Update()
    {
        if (_board == null) return;
        SyncViews();
        if (_panel == null && _board.TakeNext() is { } ad) Open(ad);
        if (_panel == null) return;
        // Minimising and restoring the window must not start the clock under the ad.
        Host.Time.Paused = true;
        _panel.Tick(Host.Time.UnscaledDeltaTime);
        if (Unattended && _panel.Completed) _panel.Close();
        if (_panel.IsClosed) CloseCurrent();
    }

    protected override void OnDestroy()
    {
        _presenting?.Dispose();
        if (_panel != null) CloseCurrent();
    }

    /// <summary>Unit size in canvas pixels.</summary>
    public float UnitScale => (_canvas?.Size.X ?? 1080f) / ScreenUnits;

    private void SyncViews()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var state in _board!.Views())
        {
            if (!state.Visible || !state.Filled) continue;
            seen.Add(state.Id);
            if (!_views.TryGetValue(state.Id, out var view))
                _views[state.Id] = view = TestAdViewObject.Create(Host, _viewLayer!, state.Id);
            view.Show(state, UnitScale);
            if (Unattended) CollapseLater(state);
        }
        foreach (var (id, view) in _views)
            if (!seen.Contains(id)) view.Hide();
    }

    private void CollapseLater(TestAdViewState state)
    {
        if (!state.Expanded)
        {
            _openFor.Remove(state.Id);
            return;
        }
        var open = _openFor.GetValueOrDefault(state.Id) + Host.Time.UnscaledDeltaTime;
        _openFor[state.Id] = open;
        if (open < UnattendedCollapseSeconds) return;
        // The player taps the collapse arrow, and taps it again if the banner is still open half a second on.
        _openFor[state.Id] = 0;
        state.OnCollapse?.Invoke();
    }

    private void Open(TestFullScreenAd ad)
    {
        _panel = TestFullScreenPanel.Create(Host, _fullScreenLayer!, ad);
        _pausedClock = !Host.Time.Paused;
        Host.Time.Paused = true;
        var mixer = AudioMixer.Of(Host);
        _pausedAudio = !mixer.Paused;
        mixer.PauseAll();
        ad.OnDisplayed?.Invoke();
    }

    private void CloseCurrent()
    {
        var panel = _panel!;
        _panel = null;
        if (_pausedClock) Host.Time.Paused = false;
        if (_pausedAudio) AudioMixer.Of(Host).ResumeAll();
        (_pausedClock, _pausedAudio) = (false, false);
        Destroy(panel.GameObject);
        panel.Ad.OnClosed?.Invoke();
    }

    /// <summary>An element covering its parent.</summary>
    internal static Transform Stretch(GameHost host, string name, Transform parent) =>
        Element(host, name, parent, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero).Transform;

    /// <summary>A UI element laid out from anchors, pivot, position and size (canvas pixels).</summary>
    internal static GameObject Element(GameHost host, string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, new RectTransform());
        host.Adopt(obj, parent);
        ((RectTransform)obj.Transform).SetLayout(anchorMin, anchorMax, pivot, position, size);
        return obj;
    }

    internal static Text Label(GameHost host, Transform parent, string text, float size, Color color, bool bold = false)
    {
        var label = Stretch(host, "Label", parent).GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.RaycastTarget = false;
        return label;
    }

    internal static string Seconds(float s) => Math.Ceiling(Math.Max(0, s)).ToString(CultureInfo.InvariantCulture);
}
