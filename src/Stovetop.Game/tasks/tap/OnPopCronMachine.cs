using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The popcorn machine's switch: the kettle starts to hum and rattle, the corn, butter and chocolate go
/// in, the first popcorn shows 1.4 s later and at 3 s it overflows the kettle, with the off switch
/// waiting (it is the off switch that counts).
/// </summary>
public class OnPopCronMachine : TapStep
{
    public const float PopDelay = 1.4f;
    public const float OverflowDelay = 3f;

    public GameObject? OffBtn;
    public GameObject? AnimationObj;
    public GameObject? seedObj;
    public GameObject? ChocoOBj;
    public GameObject? ButterObj;
    public GameObject? InMachinePopcorn;
    public GameObject? AddingPopCorn;
    public GameObject? FromUPPopCorn;
    public GameObject? FromUPPopCornBowl;

    protected override void Tap()
    {
        canDrag = false;
        Hide();
        LoopVibration();
        LoopSound();
        Show(OffBtn);
        ColliderOff();
        Show(AnimationObj);
        HideObject(seedObj);
        HideObject(ChocoOBj);
        HideObject(ButterObj);
        Invoke(nameof(ActivatePopCornParticle), PopDelay);
        Invoke(nameof(ActivateUPcrons), OverflowDelay);
    }

    public void ActivatePopCornParticle()
    {
        Show(InMachinePopcorn);
        Show(AddingPopCorn);
    }

    public void ActivateUPcrons()
    {
        Show(FromUPPopCorn);
        Show(FromUPPopCornBowl);
        ShowHints();
    }
}
