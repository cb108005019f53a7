using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tests.Core.Fakes;

/// <summary>
/// Level templates as a level file would make them: a root with the level manager, a play scenery
/// holding one object per stage (each with a task handler for its steps to report through), the win
/// scenery and the end-animation character, both hidden.
/// </summary>
public static class TestLevels
{
    public static GameObject Build(int resource, params int[] partsCounts)
    {
        var root = new GameObject("Level" + resource);
        var manager = root.AddComponent<LevelManager>();
        var play = Child(root, "PlayMode");
        var stages = new List<StepTasks>();
        for (var i = 0; i < partsCounts.Length; i++)
        {
            var stage = Child(play, "Stage" + i);
            stage.AddComponent<TaskHendler>();
            stages.Add(new StepTasks { TaskName = "stage " + i, LevelParts = stage, partsCount = partsCounts[i] });
        }
        manager.levelData = [new LevelDataSet { stepTasks = stages }];
        manager.PlayMode = play;
        manager.WinMode = Child(root, "WinMode", active: false);
        manager.BgAnimatedChr = Child(root, "EatingChr", active: false);
        return root;
    }

    private static GameObject Child(GameObject parent, string name, bool active = true)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform);
        if (!active) obj.SetActive(false);
        return obj;
    }
}
