using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering.Pages;
using Stovetop.Game.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// Husking a cob: its leaves are page-flip leaves that the player peels one at a time. Each call of
/// <see cref="ActiveLeaf"/> (the stage's opening clip, then each leaf's flip) readies the next leaf
/// and shows its hint; the call after the last leaf has turned reports, once.
/// </summary>
public class RemoveLeaf : Component
{
    public PageFlip?[]? AllBooks;
    public int Cout;
    public int TotalCount = 3;
    public TaskHendler? taskHendler;

    private bool _reported;

    protected override void Awake() => taskHendler ??= GetComponent<TaskHendler>();

    /// <summary>Hook: the next leaf's turn, or the report once every leaf is off.</summary>
    public void ActiveLeaf()
    {
        if (Cout >= TotalCount)
        {
            // A flip heard after the cob is bare (a leaf's own callback and the clip both calling) counts once.
            if (_reported) return;
            _reported = true;
            taskHendler?.CompleteTask();
            return;
        }
        Ready(Cout);
        Cout++;
    }

    /// <summary>Hook: leaf <paramref name="no"/> can be peeled now.</summary>
    public void StartIt(int no) => Ready(no);

    private void Ready(int no)
    {
        if (AllBooks == null || no < 0 || no >= AllBooks.Length || AllBooks[no] is not { } leaf)
        {
            Host.Log.Warn($"'{Transform.Path}' has no leaf {no} (it lists {AllBooks?.Length ?? 0})");
            return;
        }
        leaf.interactable = true;
        leaf.Hint?.SetActive(true);
    }
}
