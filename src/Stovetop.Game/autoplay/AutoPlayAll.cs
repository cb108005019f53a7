using Stovetop.Engine.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// <c>--autoplay-all --headless</c>: every level of the level order that has a walkthrough, each on a
/// fresh host, one line per level and a last line "walkthroughs: K/25 won".
/// </summary>
public static class AutoPlayAll
{
    /// <summary>
    /// Plays logical levels 1..n, where <paramref name="levelOrder"/>[i] is the resource number of logical
    /// level i + 1. <paramref name="startLevel"/> makes a host that is loading that logical level.
    /// Returns how many walkthroughs were played and how many won.
    /// </summary>
    public static (int Played, int Won) Run(IReadOnlyList<int> levelOrder, string contentDirectory, Func<int, GameHost> startLevel,
        TextWriter output, AutoPlayOptions? options = null)
    {
        var won = 0;
        var played = 0;
        for (var i = 0; i < levelOrder.Count; i++)
        {
            var logical = i + 1;
            var file = Walkthrough.FileFor(contentDirectory, levelOrder[i]);
            if (file == null) continue;
            played++;
            Walkthrough walkthrough;
            try
            {
                walkthrough = Walkthrough.Load(file);
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                output.WriteLine($"level {logical}: the walkthrough cannot be read: {e.Message}");
                continue;
            }
            AutoPlayResult result;
            try
            {
                result = AutoPlayer.Run(startLevel(logical), logical, walkthrough, options);
            }
            catch (Exception e)
            {
                output.WriteLine($"level {logical}: the run failed: {e.Message}");
                continue;
            }
            output.WriteLine(result.ToString());
            if (result.Won) won++;
        }
        output.WriteLine($"walkthroughs: {won}/{levelOrder.Count} won");
        return (played, won);
    }
}
