using System.Collections;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// The cheese slice over the bun: let go anywhere, it glides to its spot, tips, and the slice melts down
/// over the sausage (its animation shows in place of the held slice), then the holder tips back, leaves
/// and the step counts.
/// </summary>
public class MeltChess : PourStep
{
    public Transform? EndPoint;
    public float RotationValue;
    public GameObject? AnimObj;
    public GameObject? chessHolder;

    protected override IEnumerator Routine()
    {
        yield return Wait(0.1f);
        yield return Approach(EndPoint, 0.5f);
        Tilt(RotationValue, 0.2f);
        yield return Wait(0.3f);
        Show(AnimObj);
        StartAnimOn(AnimObj);
        HideObject(chessHolder);
        yield return Wait(0.7f);
        Untilt(0.2f);
        yield return Wait(0.2f);
        yield return LeaveX(20f);
        Report();
    }
}
