using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>A tap on a topping bowl scatters its topping over the pizza with a little bounce; it counts when the topping has landed.</summary>
public class Applyvagitables : TapStep
{
    public Transform? VagitablesOnPizza;

    protected override void Tap()
    {
        Lock();
        Hide();
        Show(VagitablesOnPizza);
        PlayEffectSound(AudioType.Drag);
        VibrateOnce();
        if (VagitablesOnPizza == null)
        {
            Report();
            return;
        }
        VagitablesOnPizza.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).OnComplete(Report);
    }
}
