/*
 * Checks how Name=Value texts override the configuration: they hold for the session they are
 * passed to, the next session has the defaults again, and Settings.Check answers a bad text with a
 * message that names the trouble.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void StartUpValuesLastForOneGameOnly()
    {
        using (new GameSession("{}", "New_Fight=2", "LANGUAGE_CN=true", "Fight_4_scale=1,2.5,3"))
        {
            Assert.Equal((2, 2.5f), (ConfigManager.New_Fight, ConfigManager.Fight_4_scale[1]));
            Assert.Equal("虎", UIDefine.getTxtByStringIdx(ConfigManager.animalConfig[1].name));
            // Writes into the array itself, so the 60 expected below shows that the next session
            // does not see a changed element.
            ConfigManager.Fight_4_size_ratio[0] = 1;
        }
        using var next = new GameSession();

        Assert.Equal((4, 60), (ConfigManager.New_Fight, ConfigManager.Fight_4_size_ratio[0]));
        Assert.Equal("Tiger", UIDefine.getTxtByStringIdx(ConfigManager.animalConfig[1].name));
    }

    /// <summary>
    /// New_Fight=5 is a number but still refused, and Fight_4_scale=1,2 has one value fewer than
    /// the three accepted above.
    /// </summary>
    [Theory]
    [InlineData("Nonsense=1", "Nonsense")]
    [InlineData("New_Fight", "Name=Value")]
    [InlineData("New_Fight=5", "New_Fight")]
    [InlineData("LANGUAGE_CN=perhaps", "perhaps")]
    [InlineData("Fight_4_speed=NaN", "NaN")]
    [InlineData("Fight_4_scale=1,2", "Fight_4_scale")]
    [InlineData("EnergyRecoverInterval=0", "EnergyRecoverInterval")]
    public void ABadAssignmentIsNamedBeforeAnyWorldExists(string assignment, string mentioned) =>
        Assert.Contains(mentioned, Settings.Check(assignment));
}
