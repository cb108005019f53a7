/*
 * Checks that levels, controllers, clips and sprites written as files load through
 * ContentResources and then animate in a running GameHost. Each test writes its files into a
 * temporary folder with Write, loads a level by its path without extension, and either
 * instantiates and steps it or inspects the load report. The files must be on disk before the load
 * that names them. The level's EventProbe component records the clip's events, so the tests can
 * check that they fire as well as what the animation does to the child Lid.
 */
using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tests.Content;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>Clips and controllers loaded by path through the content resources, as levels name them.</summary>
public sealed class AnimationContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets its own folder and
    /// the same file names can be reused with different content.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("stovetop-anim-content-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void ALevelNamesAControllerWhoseClipsNameTheirSprites()
    {
        // The sprite has to exist before the level loads, because a clip naming a missing one
        // makes the whole load fail.
        Write("art/lid-open.svg", "<svg/>");
        Write("Animations/Lid/Open.clip.yaml", """
            length: 0.5
            tracks:
              - {path: Lid, property: rotation, keys: [{time: 0, value: 0}, {time: 0.5, value: 90}]}
              - {path: Lid, property: sprite, keys: [{time: 0.25, value: art/lid-open.svg}]}
            events:
              - {time: 0.5, call: Hit}
            """);
        Write("Animations/Lid/Lid.controller.yaml", """
            parameters: {open: false}
            states:
              - {name: Closed}
              - {name: Open, clip: Animations/Lid/Open}
            transitions:
              - {from: Closed, to: Open, when: {open: true}}
            """);
        Write("Levels/Pot.yaml", """
            name: Pot
            components:
              - Animator: {controller: Animations/Lid/Lid}
              - EventProbe
            children:
              - {name: Lid, components: [SpriteRenderer]}
            """);
        var log = new TestLog();
        var resources = new ContentResources(_dir, TestContent.Registry(), log);
        var template = resources.Load<GameObject>("Levels/Pot");
        // Joining the log lines into the failure message shows why the load was refused, not
        // merely that it returned null.
        Assert.True(template != null, string.Join("\n", log.Lines));

        var host = new GameHost(log);
        var pot = host.Instantiate(template!);
        var animator = pot.GetComponent<Animator>()!;
        host.Step(1 / 60f);
        animator.SetBool("open", true);
        // Thirty steps of 1/60 s make 0.5 s, exactly the clip's length, so the rotation ends on
        // its last key, 90.
        for (var i = 0; i < 30; i++) host.Step(1 / 60f);

        var lid = pot.Transform.Find("Lid")!;
        Assert.Equal(90f, lid.LocalRotation, 3);
        Assert.Equal("art/lid-open.svg", lid.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Path);
        // The 31 is the one step taken before the parameter was set plus the thirty after it, so
        // the event at 0.5 s lands on the last step.
        Assert.Equal(["Hit@31"], pot.GetComponent<EventProbe>()!.Calls);
        // Loading the controller again by path must give the very instance the animator uses, not
        // a second parse of the file.
        Assert.Same(animator.controller, resources.Load<AnimatorController>("Animations/Lid/Lid"));
    }

    [Fact]
    public void AOneClipAnimatorNeedsNoControllerFile()
    {
        Write("Animations/Lid/Open.clip.yaml", """
            length: 0.5
            tracks:
              - {path: Lid, property: rotation, keys: [{time: 0, value: 0}, {time: 0.5, value: 90}]}
            events:
              - {time: 0.5, call: Hit}
            """);
        Write("Levels/Pot.yaml", """
            name: Pot
            components:
              - Animator: {clip: Animations/Lid/Open, enabled: false}
              - EventProbe
            children:
              - {name: Lid}
            """);
        var log = new TestLog();
        var template = new ContentResources(_dir, TestContent.Registry(), log).Load<GameObject>("Levels/Pot");
        Assert.True(template != null, string.Join("\n", log.Lines));

        var host = new GameHost(log);
        var pot = host.Instantiate(template!);
        var animator = pot.GetComponent<Animator>()!;
        host.Step(1 / 60f);
        // The disabled animator must leave the lid untouched through a step.
        Assert.Equal(0f, pot.Transform.Find("Lid")!.LocalRotation);
        animator.Enabled = true;
        // Forty steps are about 0.67 s, past the 0.5 s end: the clip must hold at 90 and its event
        // must not fire twice.
        for (var i = 0; i < 40; i++) host.Step(1 / 60f);

        // With no controller to name the state, it takes the last part of the clip's path.
        Assert.Equal("Open", animator.CurrentStateName);
        Assert.Equal(90f, pot.Transform.Find("Lid")!.LocalRotation, 3);
        Assert.Single(pot.GetComponent<EventProbe>()!.Calls);
        Assert.Null(animator.controller);
    }

    [Fact]
    public void AClipThatCannotBeLoadedRefusesTheLevelWithTheClipsOwnLine()
    {
        Write("Animations/Bad.clip.yaml", "length: 1\ntracks:\n  - property: sprite\n    keys: [{time: 0, value: art/missing.svg}]\n");
        Write("Animations/Bad.controller.yaml", "states:\n  - {name: Only, clip: Animations/Bad}\n");
        Write("Levels/Broken.yaml", "name: Broken\ncomponents:\n  - Animator: {controller: Animations/Bad}\n");
        var resources = new ContentResources(_dir, TestContent.Registry(), new TestLog());

        Assert.Null(resources.TryLoad<GameObject>("Levels/Broken", out var report));
        var problem = Assert.Single(report.Problems, p => p.File == "Animations/Bad.clip.yaml");
        // The keys entry naming the missing sprite is the clip text's fourth line, after length,
        // tracks and property.
        Assert.Equal(4, problem.Line);
        Assert.Contains("no sprite 'art/missing.svg'", problem.Message);
        Assert.Contains("missing asset", problem.Message);
        // The controller is reported too, at its second line, where the state refers to the bad
        // clip.
        Assert.Contains(report.Problems, p => p.File == "Animations/Bad.controller.yaml" && p.Line == 2);
    }

    private string Write(string file, string text)
    {
        var path = Path.Combine(_dir, file);
        // WriteAllText does not create missing folders; CreateDirectory does, and accepts one that
        // already exists.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
