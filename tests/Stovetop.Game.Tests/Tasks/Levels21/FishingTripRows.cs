namespace Stovetop.Game.Tests.Tasks;

/// <summary>The step classes the fishing-trip level brings in, as recipes of <see cref="StepTableTests"/>.</summary>
public static class FishingTripRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // The wheel only sets the boat sailing; the sailing clip counts.
        { "Wheel", "tap wait:0 locked start:nullAnim" },
        // Only over the pan: the pouring copy tips over, drips while the oil spreads, tips back and slides off at 4.8 s.
        { "AddOil", "gate wait:0 locked shrunk show:OilAnim wait:0.55 rot:OilAnim=100 show:oilDrop call:eating_fx_0.2 wait:3.3 scale:OilInPan=1 active:oilDrop wait:0.1 hide:oilDrop call:stop_eating reports:0 wait:0.8 reports:0 wait:0.1 x:OilAnim=100 rot:OilAnim=0 reports:1" },
        // Let go anywhere, the egg hops into the pot; alone in its group it starts the boil: lid on at 1 s, 4 s on the clock, lid off, counts at 6 s.
        { "PutEggesInPan", "drop-away wait:0 locked wait:0.55 sprite-off show:UnBowledEggInPan inactive:PanCap wait:0.5 show:PanCap hide:egg1 hide:egg2 show:BowlingAnim start:BowlingAnim call:timer_4 wait:3.9 reports:0 wait:1.15 reports:1" },
        // The slide-in hook called on an egg that is already boiling starts no second boil.
        { "PutEggesInPan", "drop-away wait:1 hook:OnNoodleAddOnPan wait:8 reports:1" },
        // The fillet counts the moment it reaches the pan, finger still down.
        { "DoughMoveToPan", "press move:3,4 wait:0 reports:1 sprite-off locked show:OnPanDough call:one-shot_drag_Drag release wait:1 reports:1" },
        // Away from the pan nothing happens, and the fillet follows the finger.
        { "DoughMoveToPan", "press move:1,0 wait:0 unlocked inactive:OnPanDough release" },
        // The rod turns with the finger but never past its limit; without a catch it buzzes on after the release.
        { "Fishing", "press move:4,0 wait:0 rot:.=90 call:vibrate_loop unlocked release wait:1 no-call:stop_vibration" },
        { "Fishing", "press move:-4,0 wait:0 rot:.=-90 release" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(FishingTripRows.Cases), MemberType = typeof(FishingTripRows))]
    public void AFishingTripStepReactsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
