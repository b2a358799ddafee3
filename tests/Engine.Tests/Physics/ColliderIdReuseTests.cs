/*
 * Checks that a collider taking over a departed collider's id and place is reported as a new
 * contact. One theory runs for three ways of leaving, with a step between the departure and the
 * arrival so that the exit is reported first.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

/// <summary>Pairs are remembered by collider id, and a leaver's id goes to the next collider that joins.</summary>
public class ColliderIdReuseTests : PhysicsFixture
{
    public enum Leaving
    {
        Removed,
        Deactivated,
        Disabled,
    }

    [Theory]
    [InlineData(Leaving.Removed)]
    [InlineData(Leaving.Deactivated)]
    [InlineData(Leaving.Disabled)]
    public void A_newcomer_on_a_leavers_id_and_spot_enters_instead_of_staying(Leaving how)
    {
        var area = Area("area", 0f);
        var leaver = Area("leaver", 0.5f);
        var areaLog = area.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);
        // Read while the leaver is still registered, to prove below that the id really was reused.
        var id = leaver.ProxyId;

        switch (how)
        {
            case Leaving.Removed: SceneObject.Destroy(leaver.SceneObject); break;
            case Leaving.Deactivated: leaver.SceneObject.SetActive(false); break;
            default: leaver.Enabled = false; break;
        }
        RunSteps(1);
        var newcomer = Area("newcomer", 0.5f);
        var newcomerLog = newcomer.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        Assert.Equal(id, newcomer.ProxyId);
        Assert.Equal(new Collider2D[] { leaver, newcomer }, areaLog.Entered);
        Assert.Equal(new Collider2D[] { leaver }, areaLog.Exited);
        // Each is entered in one step and stays in the next, hence one stay apiece; a pair carried
        // over by id would give the newcomer a stay without an enter.
        Assert.Equal(new Collider2D[] { leaver, newcomer }, areaLog.Stayed);
        Assert.Equal(new Collider2D[] { area }, newcomerLog.Entered);
        Assert.Equal(new Collider2D[] { area }, newcomerLog.Stayed);
    }
}
