using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Monetization.Sim;

/// <summary>One drawn banner or MREC: a coloured strip or box saying which network's test ad it is. A press is an ad click.</summary>
public sealed class TestAdViewObject : Component
{
    /// <summary>How tall a collapsible banner stands while it is open, in screen units.</summary>
    public const float ExpandedHeight = 300f;

    private Image? _background;
    private Text? _label;
    private GameObject? _collapse;
    private TestAdViewState? _state;

    public TestAdViewState? State => _state;

    public string Caption => _label?.Value ?? "";

    public static TestAdViewObject Create(GameHost host, Transform layer, string id)
    {
        var obj = TestAdOverlay.Element(host, id, layer, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(100));
        var view = obj.AddComponent<TestAdViewObject>();
        view._background = obj.AddComponent<Image>();
        obj.AddComponent<Button>().OnClick.AddListener(() => view._state?.OnClick?.Invoke());
        view._label = TestAdOverlay.Label(host, obj.Transform, "", 40, Color.White, bold: true);
        view._collapse = TestAdOverlay.Element(host, "Collapse", obj.Transform, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1),
            Vector2.Zero, new Vector2(220, 80));
        view._collapse.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        view._collapse.AddComponent<Button>().OnClick.AddListener(() => view._state?.OnCollapse?.Invoke());
        TestAdOverlay.Label(host, view._collapse.Transform, "Collapse", 34, Color.White);
        return view;
    }

    public void Show(TestAdViewState state, float unit)
    {
        _state = state;
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        var anchor = new Vector2(state.Anchor.X, 1 - state.Anchor.Y);
        var size = state.Size * unit;
        if (state.Expanded) size.Y = MathF.Max(size.Y, ExpandedHeight * unit);
        ((RectTransform)Transform).SetLayout(anchor, anchor, anchor, new Vector2(state.Offset.X, -state.Offset.Y) * unit, size);
        // Each network its colour; the MREC a darker shade, so it stands apart from a banner beside it.
        var mrec = state.Kind == TestAdViewKind.MRec;
        _background!.Color = state.Network == "MAX"
            ? Color.FromHex(mrec ? "#1e4f86" : "#2b6cb0")
            : Color.FromHex(mrec ? "#22643f" : "#2f855a");
        var kind = state.Kind == TestAdViewKind.MRec ? "MREC" : state.Expanded ? "collapsible banner" : "banner";
        _label!.Value = $"TEST AD · {state.Network} {kind} #{state.Creative}";
        _label.FontSize = state.Kind == TestAdViewKind.MRec || state.Expanded ? 48 : 36;
        _collapse!.SetActive(state.Expanded);
    }

    public void Hide()
    {
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}
