using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The night light: a toggle that remembers whether it was left on ("LightCount" 1) between visits.
/// On, its night pictures show, it glows and the lullaby plays; off, they fade away. It never counts.
/// </summary>
public class lempOnOff : TapStep
{
    public const string LightCount = "LightCount";
    public const float FadeTime = 0.1f;

    public SpriteRenderer? NightWindow;
    public SpriteRenderer? Nighttable;
    public SpriteRenderer? lemp;
    public GameObject? RelxingSound;
    public Sprite? lempShapeOn;
    public Sprite? lempShapeOff;

    // What the lamp shows now; a tap turns it the other way even while the last store is still pending.
    private bool _on;

    protected override void OnEnable()
    {
        base.OnEnable();
        var prefs = Host.Prefs;
        if (!prefs.HasKey(LightCount)) prefs.SetInt(LightCount, 0);
        _on = prefs.GetInt(LightCount) != 0;
        Light(_on);
    }

    protected override void Tap()
    {
        PlayEffectSound(AudioType.Effect);
        _on = !_on;
        Light(_on);
        Run(Store(_on ? 1 : 0));
    }

    private void Light(bool on)
    {
        Fade(NightWindow, on ? 1f : 0f, FadeTime);
        Fade(Nighttable, on ? 1f : 0f, FadeTime);
        SetImage(lemp, on ? lempShapeOn : lempShapeOff);
        if (!on) HideObject(RelxingSound);
        else if (SoundSwitchOn) Show(RelxingSound);
    }

    private IEnumerator Store(int value)
    {
        yield return Wait(FadeTime);
        Host.Prefs.SetInt(LightCount, value);
    }
}
