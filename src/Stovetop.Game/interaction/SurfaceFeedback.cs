using Stovetop.Engine.Audio;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Interaction;

/// <summary>The particles and scratch sound of a surface while it is being rubbed.</summary>
internal static class SurfaceFeedback
{
    public static void Play(ParticleEmitter? particle, AudioClip? sound, float volume)
    {
        if (particle != null && !particle.IsPlaying) particle.Play();
        // Asked every changing frame; the sound service plays it only on a silent channel, so it never stacks.
        if (sound != null) LiveServices.Current?.Audio?.PlayScrachSound(sound, volume, AudioType.Drag);
    }
}
