/*
 * Checks two helpers on plain inputs: the blending of two parents' names, and the screen position
 * of a point the camera cannot see.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class TolvUtilsTests : PackageFixture
{
    /// <summary>
    /// Tiger gives Tig and Rabbit bit, but Horse gives ors and Ant An, without their last letter.
    /// </summary>
    [Theory]
    [InlineData("Tiger", "Rabbit", "Tigbit")]
    [InlineData("tiger", "Horse", "Tigors")]
    [InlineData("Ox", "Ant", "OAn")]
    [InlineData("老虎", "鹰", "老鹰")]
    [InlineData("", "", "")]
    public void ANameIsTheFrontOfOneParentsAndTheBackOfTheOthers(string first, string second, string name) =>
        Assert.Equal(name, TolvUtils.NameFormat(first, second));

    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void APointBehindTheCameraLandsBeyondItsOwnSideOfTheScreen(float depth)
    {
        new Node("Camera").Add<Camera>();
        var place = TolvUtils.getScreenPosFrom3dTo2d(new Vector3(5, 5, depth));
        // The finite bounds also refuse infinity and NaN, which dividing by a depth of 0 would
        // give.
        Assert.InRange(place.X, UiRoot.Instance.Width, float.MaxValue);
        Assert.InRange(place.Y, float.MinValue, 0);
    }
}
