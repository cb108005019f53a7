namespace Stovetop.Engine.Rendering;

public enum ParticleSimulationSpace
{
    /// <summary>Particles live in the emitter's local space and move, turn and scale with it.</summary>
    Local,

    /// <summary>Particles are left in the world where they were emitted.</summary>
    World,
}
