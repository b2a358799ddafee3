/*
 * Drives a ContactTable directly, without a world, to check how pairs touched in successive steps
 * become enter, stay and exit reports. The Step helper runs one whole cycle: begin, touch each
 * pair, then collect exits. The table carries its pairs from one call to the next, so the order of
 * Step calls within a test matters.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class ContactTableTests
{
    private readonly ContactTable table = new();
    private readonly List<ContactReport> reports = new();

    /// <summary>
    /// Returns the shared list, which the next call clears, so a result must be checked or copied
    /// before stepping again.
    /// </summary>
    private List<ContactReport> Step(params ProxyPair[] overlapping)
    {
        table.BeginStep();
        reports.Clear();
        var exits = new List<ContactReport>();
        foreach (var pair in overlapping)
        {
            // Touch returns false for a pair already touched in this step, which is how a repeated
            // pair gives a single report.
            if (table.Touch(pair, out var report))
            {
                reports.Add(report);
            }
        }

        // Exits come last because a pair is known to have ended only once all touches of the step
        // are in.
        table.CollectExits(exits);
        reports.AddRange(exits);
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

        // Sorting by key puts (1,2) before (1,3); unsorted, the exit would follow the enter.
        var phases = Step(second).OrderBy(r => r.Pair.Key).ToList();

        Assert.Equal(
            new[] { new ContactReport(ContactPhase.Exit, first), new ContactReport(ContactPhase.Enter, second) },
            phases);
    }

    [Fact]
    public void Enters_and_stays_follow_the_order_the_pairs_were_touched_in()
    {
        var first = new ProxyPair(5, 6);
        var second = new ProxyPair(1, 2);
        var third = new ProxyPair(3, 4);
        Step(first, second);

        Assert.Equal(
            new[] { new ContactReport(ContactPhase.Enter, third), new ContactReport(ContactPhase.Stay, second), new ContactReport(ContactPhase.Exit, first) },
            Step(third, second));
    }

    [Fact]
    public void Thousands_of_pairs_coming_and_going_report_as_a_plain_set_would()
    {
        // The fixed seed repeats the same pairs on each run, so a failure can be reproduced.
        var random = new Random(99);
        var before = new HashSet<ProxyPair>();
        for (var round = 0; round < 60; round++)
        {
            var now = new HashSet<ProxyPair>();
            for (var i = 0; i < 3000; i++)
            {
                var a = random.Next(400);
                var b = random.Next(400);
                if (a != b) now.Add(ProxyPair.Of(a, b));
            }

            var reports = Step(now.ToArray());

            // One report for each pair touched now, plus one exit for each pair held before and
            // missing now.
            Assert.Equal(now.Count + before.Count(p => !now.Contains(p)), reports.Count);
            foreach (var report in reports)
            {
                var expected = !now.Contains(report.Pair) ? ContactPhase.Exit : before.Contains(report.Pair) ? ContactPhase.Stay : ContactPhase.Enter;
                Assert.Equal(expected, report.Phase);
            }
            // Ended pairs must leave the table along with their exit, or the count would grow from
            // round to round.
            Assert.Equal(now.Count, table.Count);
            before = now;
        }
    }

    [Fact]
    public void Touching_a_pair_twice_in_one_step_reports_it_once()
    {
        var pair = new ProxyPair(4, 9);

        Assert.Single(Step(pair, pair));
    }

    [Fact]
    public void Pairs_held_when_a_much_higher_id_joins_keep_their_stays_and_exits()
    {
        var low = new ProxyPair(1, 2);
        var other = new ProxyPair(2, 63);
        // The jump from 63 to 5000 comes while two pairs are held, so any growth of the table must
        // carry them over.
        var high = new ProxyPair(3, 5000);
        Step(low, other);

        Assert.Equal(
            new[] { new ContactReport(ContactPhase.Stay, low), new ContactReport(ContactPhase.Enter, high), new ContactReport(ContactPhase.Exit, other) },
            Step(low, high));
        Assert.Equal(
            new[] { new ContactReport(ContactPhase.Stay, high), new ContactReport(ContactPhase.Exit, low) },
            Step(high));
    }
}
