/*
 * Builds a small level out of engine objects for autoplay tests. The root is created inactive;
 * Stage, Step and Marker fill it, and Show then adds the level manager, registers it with the
 * running GameManager and switches the root on. Stages must all be added before Show, which copies
 * the stage list into the level data.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Tests.Interaction.Fakes;

namespace Stovetop.Game.Tests.Autoplay;

/// <summary>A level built in code, with stages under PlayMode/PartN, played through the real level manager.</summary>
public sealed class MiniLevel
{
    private readonly StepRig _rig;
    private readonly List<(GameObject Parts, int Count)> _stages = new();

    public MiniLevel(StepRig rig)
    {
        _rig = rig;
        Root = rig.Host.CreateObject("Level");
        Root.SetActive(false);
        PlayMode = rig.Host.CreateObject("PlayMode", Root.Transform);
    }

    public GameObject Root { get; }

    public GameObject PlayMode { get; }

    public GameObject Stage(int partsCount)
    {
        // The name comes from the number of stages so far: with two already added, the next is
        // Part3.
        var parts = _rig.Host.CreateObject($"Part{_stages.Count + 1}", PlayMode.Transform);
        _stages.Add((parts, partsCount));
        return parts;
    }

    /// <summary>A step on an item in a stage, reporting to the stage's own task handler.</summary>
    public T Step<T>(GameObject stage, string name, float x, float y, bool selfStart = true, int order = 10, params Transform[] targets)
        where T : BaseInputHandler, new()
    {
        var item = _rig.Item(name, x, y, order, stage.Transform);
        // The item is off while its step, collider, handler and targets are set, so it never
        // becomes active half wired.
        item.SetActive(false);
        var step = item.AddComponent<T>();
        step.boxCollider2D = item.GetComponent<BoxCollider2D>();
        step.boxCollider2D!.Enabled = selfStart;
        step.IstoPlayAtStart = selfStart;
        // The first step of a stage creates the handler and later steps share it, so their reports
        // are counted together.
        step.taskHendler = stage.GetComponent<TaskHendler>() ?? stage.AddComponent<TaskHendler>();
        item.GetComponent<PositionHandler>()!.possiblePositions = targets;
        item.SetActive(true);
        return step;
    }

    public GameObject Marker(GameObject stage, string name, float x, float y, bool active = true) =>
        _rig.Marker(name, x, y, active, stage.Transform);

    /// <summary>Puts the level on screen as the level loader would.</summary>
    public LevelManager Show()
    {
        var manager = Root.AddComponent<LevelManager>();
        manager.levelData = [new LevelDataSet { stepTasks = _stages.Select(s => new StepTasks { TaskName = s.Parts.Name, LevelParts = s.Parts, partsCount = s.Count }).ToList() }];
        manager.HaveEatingAnimation = false;
        // Needs a live GameManager, and comes before activation so the manager is already
        // registered when the level wakes.
        GameManager.Instance!.levelManager = manager;
        Root.SetActive(true);
        return manager;
    }
}
