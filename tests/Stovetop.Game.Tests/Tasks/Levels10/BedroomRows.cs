namespace Stovetop.Game.Tests.Tasks;

/// <summary>The steps of the bedroom tidy-up, as recipes of <see cref="StepTableTests"/>.</summary>
public static class BedroomRows
{
    public static TheoryData<string, string> Cases => new()
    {
        // Night: the lullaby plays from the start while the sound is on.
        { "Lemp", "wait:0 show:RelxingSound hook:StopRelexingSound hide:RelxingSound" },
        { "Lemp", "pref:soundStatus=1 wait:0 inactive:RelxingSound" },
        // The dawn takes a second; the step counts half a second after it.
        { "Lemp", "tap wait:0 locked call:callback_OnComplete wait:1.1 fade:NightWindow=0 fade:Nighttable=0 fade:DayWindow=1 fade:DayTable=1 reports:0 wait:0.5 reports:1" },
        // A first visit finds the night light off; a tap lights it, another puts it out again; it never counts.
        { "lempOnOff", "wait:0.2 fade:NightWindow=0 fade:Nighttable=0 inactive:RelxingSound" },
        { "lempOnOff", "tap wait:0.2 fade:NightWindow=1 fade:Nighttable=1 show:RelxingSound unlocked tap wait:0.2 fade:NightWindow=0 hide:RelxingSound count:one-shot_fx_Effect=2" },
        { "SideCap", "tap locked sprite-off show:sideCap reports:1" },
        { "RemoveCap", "tap locked sprite-off show:sideCap reports:1" },
        // The wardrobe's collider stays on, but a second tap neither creaks nor counts.
        { "Opencabnet", "tap sprite-off call:one-shot_fx_Effect reports:1 tap count:one-shot_fx_Effect=1 reports:1" },
        { "RemoveWater", "tap locked sprite-off call:loop_fx call:callback_OnComplet call:stop_Loop reports:1" },
        // The brush turns onto its bristles while held; let go before the stain is gone, it stays ready.
        { "RemoveDirtParts", "press wait:0.3 rot:.=-90 start:Anim release rot:.=0 stopped:Anim unlocked sprite-on" },
    };
}

public sealed partial class StepTableTests
{
    [Theory]
    [MemberData(nameof(BedroomRows.Cases), MemberType = typeof(BedroomRows))]
    public void ABedroomStepActsAsItsRecipeSays(string className, string recipe) => Play(className, recipe);
}
