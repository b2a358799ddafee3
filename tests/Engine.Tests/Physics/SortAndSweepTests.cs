/*
 * Feeds boxes straight into SortAndSweep, without a world, and checks which pairs its search
 * returns. Put adds a proxy and fills in its fields, and Search runs FindPairs with the shared
 * layer matrix. The tests cover overlap in x and y, triggers, layers, groups, and changes between
 * searches, and end with a comparison against a check of every pair.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class SortAndSweepTests
{
    private readonly SortAndSweep sweep = new();
    private readonly LayerCollisionMatrix layers = new();
    private readonly List<ProxyPair> pairs = new();

    private void Put(int id, float minX, float maxX, float minY = 0, float maxY = 1, bool trigger = true, int layer = 0, int group = 0)
    {
        sweep.Add(id);
        // A new proxy sits at the end until a search sorts the array, so its fields must be filled
        // in right after Add. The ref writes into the sweep's own storage, not into a copy.
        ref var p = ref sweep[sweep.Count - 1];
        p.Bounds = new Aabb2D(new Vector2(minX, minY), new Vector2(maxX, maxY));
        p.IsTrigger = trigger;
        p.Layer = layer;
        p.Group = group;
    }

    /// <summary>
    /// The returned list is reused, so the next search overwrites an earlier result.
    /// </summary>
    private List<ProxyPair> Search()
    {
        pairs.Clear();
        sweep.FindPairs(layers, pairs);
        return pairs;
    }

    [Fact]
    public void Overlapping_boxes_are_paired_once_with_the_smaller_id_first()
    {
        Put(7, 0, 2);
        Put(3, 1, 3);
        Put(5, 10, 11);

        // Id 7 was added first and lies further left, yet the pair still starts with 3.
        Assert.Equal(new[] { new ProxyPair(3, 7) }, Search());
    }

    [Fact]
    public void Boxes_apart_in_y_are_not_paired_even_when_their_x_ranges_meet()
    {
        Put(1, 0, 2, minY: 0, maxY: 1);
        Put(2, 0, 2, minY: 5, maxY: 6);

        Assert.Empty(Search());
    }

    [Fact]
    public void Two_solid_boxes_never_report_only_a_trigger_does()
    {
        Put(1, 0, 2, trigger: false);
        Put(2, 1, 3, trigger: false);
        Put(3, 1, 3, trigger: true);

        // 1 and 2 overlap but are both solid. Sorting by key keeps the check free of the order in
        // which pairs are found.
        Assert.Equal(new[] { new ProxyPair(1, 3), new ProxyPair(2, 3) }, Search().OrderBy(p => p.Key));
    }

    [Fact]
    public void A_layer_pair_switched_off_is_not_paired()
    {
        layers.Set(8, 9, false);
        Put(1, 0, 2, layer: 8);
        Put(2, 1, 3, layer: 9);
        Put(3, 1, 3, layer: 8);

        Assert.Equal(new[] { new ProxyPair(1, 3) }, Search());
    }

    [Fact]
    public void Colliders_of_one_body_do_not_report_each_other()
    {
        Put(1, 0, 2, group: 4);
        Put(2, 1, 3, group: 4);
        Put(3, 1, 3, group: 0);
        Put(4, 1, 3, group: 0);

        // 1 and 2 share group 4 and are left out, while 3 and 4 share group 0 and still pair: 0
        // means no group.
        Assert.Equal(
            new[] { new ProxyPair(1, 3), new ProxyPair(1, 4), new ProxyPair(2, 3), new ProxyPair(2, 4), new ProxyPair(3, 4) },
            Search().OrderBy(p => p.Key));
    }

    [Fact]
    public void Moved_boxes_are_found_after_the_array_is_resorted()
    {
        Put(1, 0, 1);
        Put(2, 5, 6);
        Put(3, 10, 11);
        Assert.Empty(Search());

        // Index 0 is still id 1, as the boxes were added in x order. Its new range 10.5 to 12
        // meets only box 3 at 10 to 11.
        sweep[0].Bounds = new Aabb2D(new Vector2(10.5f, 0), new Vector2(12, 1));

        Assert.Equal(new[] { new ProxyPair(1, 3) }, Search());
    }

    [Fact]
    public void A_removed_proxy_is_no_longer_paired()
    {
        Put(1, 0, 2);
        Put(2, 1, 3);
        Put(3, 1, 3);

        Assert.True(sweep.Remove(2));
        Assert.False(sweep.Remove(2));

        Assert.Equal(new[] { new ProxyPair(1, 3) }, Search());
        Assert.Equal(2, sweep.Count);
    }

    [Fact]
    public void Proxies_that_join_after_a_search_are_sorted_into_place_far_from_the_end()
    {
        for (var id = 0; id < 40; id++)
        {
            Put(id, id * 10, id * 10 + 1);
        }

        // This search sorts the first 40, so the next four join an array already in order.
        Assert.Empty(Search());
        Put(100, 0.5f, 0.6f);
        Put(101, 200.5f, 200.6f);
        Put(102, 390.5f, 390.6f);
        Put(103, -5f, 0.05f);

        // Box 20 covers 200 to 201 and so holds 101. Box 103 ends at 0.05, inside box 0 but short
        // of 100, which starts at 0.5.
        Assert.Equal(new[] { new ProxyPair(0, 100), new ProxyPair(0, 103), new ProxyPair(20, 101), new ProxyPair(39, 102) },
            Search().OrderBy(p => p.Key));
    }

    [Fact]
    public void The_search_finds_the_same_pairs_as_testing_every_pair()
    {
        var random = new Random(12345);
        var boxes = new List<Aabb2D>();
        for (var id = 0; id < 300; id++)
        {
            var x = (float)random.NextDouble() * 100;
            var y = (float)random.NextDouble() * 3;
            var box = new Aabb2D(new Vector2(x, y), new Vector2(x + (float)random.NextDouble() * 4, y + 1));
            boxes.Add(box);
            Put(id, box.Min.X, box.Max.X, box.Min.Y, box.Max.Y);
        }

        // All boxes are triggers on one layer with no group, so overlap alone decides. Looping
        // with a < b also yields the pairs in key order, ready to compare with the sorted result.
        var expected = new List<ProxyPair>();
        for (var a = 0; a < boxes.Count; a++)
        {
            for (var b = a + 1; b < boxes.Count; b++)
            {
                if (boxes[a].Overlaps(boxes[b]))
                {
                    expected.Add(new ProxyPair(a, b));
                }
            }
        }

        Assert.Equal(expected, Search().OrderBy(p => p.Key));
    }
}
