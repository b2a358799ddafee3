using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class ContactTableTests
{
    private readonly ContactTable table = new();
    private readonly List<ContactReport> reports = new();

    private List<ContactReport> Step(params ProxyPair[] overlapping)
    {
        table.BeginStep();
        foreach (var pair in overlapping)
        {
            table.Touch(pair);
        }

        reports.Clear();
        table.Collect(reports);
        return reports;
    }

    [Fact]
    public void A_pair_enters_stays_while_it_overlaps_and_exits_once()
    {
        var pair = new ProxyPair(1, 2);

        Assert.Equal(new[] { new ContactReport(ContactPhase.Enter, pair) }, Step(pair));
        Assert.Equal(new[] { new ContactReport(ContactPhase.Stay, pair) }, Step(pair));
        Assert.Equal(new[] { new ContactReport(ContactPhase.Stay, pair) }, Step(pair));
        Assert.Equal(new[] { new ContactReport(ContactPhase.Exit, pair) }, Step());
        Assert.Empty(Step());
        Assert.Equal(0, table.Count);
    }

    [Fact]
    public void A_pair_that_comes_back_enters_again()
    {
        var pair = new ProxyPair(1, 2);
        Step(pair);
        Step();

        Assert.Equal(new[] { new ContactReport(ContactPhase.Enter, pair) }, Step(pair));
    }

    [Fact]
    public void Pairs_are_tracked_independently()
    {
        var first = new ProxyPair(1, 2);
        var second = new ProxyPair(1, 3);
        Step(first);

        var phases = Step(second).OrderBy(r => r.Pair.Key).ToList();

        Assert.Equal(
            new[] { new ContactReport(ContactPhase.Exit, first), new ContactReport(ContactPhase.Enter, second) },
            phases);
    }

    [Fact]
    public void Touching_a_pair_twice_in_one_step_reports_it_once()
    {
        var pair = new ProxyPair(4, 9);

        Assert.Single(Step(pair, pair));
    }
}
