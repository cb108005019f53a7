using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Game.Tasks;
using Stovetop.Game.Tests.Interaction.Fakes;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Tasks;

/// <summary>The vibration and scratch-sound words, through a grinder that buzzes while it is rubbed.</summary>
[Collection(PackageStaticsCollection.Name)]
public sealed class StepWordTests : IDisposable
{
    private readonly StepRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void RubbingAsksForTheScratchOnEveryFrameAndTheBuzzLastsTheHold()
    {
        var item = _rig.Item("Grinder", 0, 0);
        var grinder = _rig.Step<Grinder>(item);
        grinder.EffectSound = new AudioClip("audio/sfx/grind.wav", 0.5f);
        grinder.isToPlayVibration = false;
        _rig.Run(0.1f);

        _rig.Pointer.PressAt(item).DragTo(new System.Numerics.Vector3(1, 1, 0), 10).Release();
        _rig.Play();

        var calls = _rig.Calls.Calls.Where(c => c is not ("common Button" or "report")).ToList();
        Assert.Equal(["vibrate", "vibrate loop", .. Enumerable.Repeat("scratch grind Drag", 10), "stop vibration"], calls);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheSoundSwitchIsTheStoredSetting(int stored, bool on)
    {
        _rig.Host.Prefs.SetInt("soundStatus", stored);
        var grinder = _rig.Step<Grinder>(_rig.Item("Grinder", 0, 0));
        Assert.Equal(on, grinder.SoundOn);
    }

    private sealed class Grinder : TaskStep
    {
        public bool SoundOn => SoundSwitchOn;

        public override void OnPress()
        {
            base.OnPress();
            VibrateOnce();
            LoopVibration();
        }

        public override void OnDragMove()
        {
            base.OnDragMove();
            ScratchSound();
        }

        public override void OnRelease()
        {
            base.OnRelease();
            StopVibration();
        }
    }
}
