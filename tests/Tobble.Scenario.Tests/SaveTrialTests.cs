namespace Tobble.Scenario.Tests;

/// <summary>Short runs of the trials that kill, starve and damage saves.</summary>
public class SaveTrialTests
{
    private static string FreshSave => Json.ToText(new GameDatas());

    [Fact]
    public void AGameKilledAsItSavesLeavesItsLastSaveOrTheNext() =>
        Assert.Equal(0, KillTrial.Run(FreshSave, kills: 6, new Rng(1)));

    [Fact]
    public void ADiskThatFailsInPlayCostsNoSaveAndIsUsedAgainOnceItRecovers() =>
        Assert.Equal(0, DiskTrial.Run(FreshSave));
}
