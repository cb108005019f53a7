using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Platform;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using Stovetop.Game.Tests.Monetization.Fakes;

namespace Stovetop.Game.Tests.Presentation;

/// <summary>
/// A headless host at 1/60 s with recording audio, haptics and browser backends, the real analytics
/// statics behind the package's recording services, and builders for the presentation components.
/// Components are configured on a detached tree and then made live, as a scene file would do.
/// </summary>
public sealed class PresentationRig : IDisposable
{
    public const float Frame = 1f / 60f;
    public const float MusicLength = 58f;

    private readonly NoNavigation _noNavigation = new();

    public PresentationRig()
    {
        Package = new PackageScope();
        App = new AppServices(Package.Log, "1.0.0", Opened.Add);
        Host.Services.Set<IAudioBackend>(Audio);
        Host.Services.Set<IHapticsBackend>(Haptics);
        Host.Services.Set<IAppServices>(App);
    }

    public PackageScope Package { get; }
    public GameHost Host => Package.Host;
    public MemoryPreferences Prefs => Package.Prefs;
    public RecordingAnalytics Analytics => Package.Analytics;
    public RecordingAudioBackend Audio { get; } = new();
    public NullHaptics Haptics { get; } = new();
    public List<Uri> Opened { get; } = new();
    public AppServices App { get; }

    public SoundManager? Sound { get; private set; }
    public HypticManager? Vibration { get; private set; }
    public TimeManager? Timer { get; private set; }
    public VFXControler? Vfx { get; private set; }

    public static AudioClip Clip(string name, float length = 0.5f) => new($"audio/sfx/{name}.wav", length);

    /// <summary>A sound manager with every channel on its own child object and every clip set, named after its field.</summary>
    public SoundManager AddSoundManager(int emojiVoices = 0, Action<SoundManager>? configure = null)
    {
        var root = new GameObject("SoundManager");
        var sound = root.AddComponent<SoundManager>();
        sound._musicSource = Channel(root, "Music");
        sound._soundSource = Channel(root, "Sound");
        sound._effectSource = Channel(root, "Effect");
        sound._dragSource = Channel(root, "Drag");
        sound._loopSource = Channel(root, "Loop");
        sound._EatingDrinking = Channel(root, "EatingDrinking");
        sound.EmojySounds = Enumerable.Range(0, emojiVoices)
            .Select(i => (AudioChannel?)Channel(root, "Emoji" + i, Clip("voice" + i, 1f))).ToArray();
        sound._buttonSound = Clip("button");
        sound._popupSound = Clip("popup");
        sound._failSound = Clip("fail", 1.5f);
        sound._winSound = Clip("win");
        sound._coinsAddSound = Clip("coin-add");
        sound._coinsCountSound = Clip("coin-count");
        sound._timeOutSound = Clip("timeout");
        sound._confettiSound = Clip("confetti");
        sound._toolAppearSound = Clip("tool-appear");
        sound._bgMusic = new AudioClip("audio/music/play.ogg", MusicLength);
        configure?.Invoke(sound);
        Host.Adopt(root);
        return Sound = sound;
    }

    public HypticManager AddHaptics() => Vibration = Add<HypticManager>("HypticManager");

    public TimeManager AddTimer(Action<TimeManager>? configure = null) => Timer = Add("TimeManager", configure);

    public VFXControler AddVfx(Action<VFXControler>? configure = null) => Vfx = Add("VFXControler", configure);

    /// <summary>Makes a configured component live on an object of its own.</summary>
    public T Add<T>(string name, Action<T>? configure = null) where T : Component, new()
    {
        var obj = new GameObject(name);
        var component = obj.AddComponent<T>();
        configure?.Invoke(component);
        Host.Adopt(obj);
        return component;
    }

    /// <summary>A child object of a detached tree.</summary>
    public static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

    public static AudioChannel Channel(GameObject parent, string name, AudioClip? clip = null)
    {
        var channel = Child(parent, name).AddComponent<AudioChannel>();
        channel.Clip = clip;
        return channel;
    }

    /// <summary>Registers the game services with the components built so far, the current level set to <paramref name="level"/>.</summary>
    public IGameServices Register(int level = 1)
    {
        Prefs.SetInt(GameConstants.Level, level);
        var services = new GameServices(Sound, Vibration, Timer, Vfx, null, new LevelProgression(Prefs),
            _noNavigation, null, _noNavigation, null, Prefs);
        ServiceLocator.Register(services);
        return services;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Step(Frame);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    public void Dispose() => Package.Dispose();
}
