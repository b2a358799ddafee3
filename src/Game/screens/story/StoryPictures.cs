/*
 * Joins the two hand-kept tables below into one set of full picture names, built once when the
 * class is first used, and answers lookups from it. The names are bare, without folder;
 * StoryNames.PicturePath puts the folder in front. IsKnown has the shape StoryScriptCheck.Check
 * takes for its picture test, so a script can be checked against these tables without loading an
 * image.
 */
namespace Talvor.Story;

/// <summary>
/// Every picture a story may name under "Textures/Story/": each character's portraits, "&lt;prefix&gt;_&lt;expression&gt;",
/// and the backgrounds: the places of the battles framed for the story, and the rooms only the story shows. The art
/// draws exactly these; the story check holds the scripts to them.
/// </summary>
public static class StoryPictures
{
    /// <summary>
    /// A prefix may itself hold an underscore: "borg_possessed" with "pain" gives
    /// "borg_possessed_pain", so a full name can't be split back at its first "_".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> Portraits = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["commander"] = ["normal", "smile", "angry", "surprised", "sad", "determined"],
        ["lion"] = ["normal", "smile", "angry", "surprised", "determined"],
        ["seria"] = ["normal", "smile", "sad", "surprised", "determined"],
        ["gardo"] = ["normal", "smile", "angry", "surprised"],
        ["borg"] = ["normal", "smile", "angry", "surprised"],
        ["borg_possessed"] = ["normal", "angry", "pain"],
        ["valess"] = ["normal", "smile", "angry", "surprised"],
        ["valess_crown"] = ["normal", "smile", "angry"],
        ["asha"] = ["normal", "smile", "angry", "sad", "surprised", "cold"],
        ["zargan"] = ["normal", "smile", "angry"],
        ["rody"] = ["normal", "smile", "angry", "sad"],
        ["marc"] = ["normal", "smile", "angry"],
        ["necros"] = ["normal", "smile", "angry"],
        ["king"] = ["normal", "smile", "sad", "surprised"],
        ["gruza"] = ["normal", "smile", "angry"],
        ["soldier"] = ["normal", "smile", "surprised", "sad"],
        ["elder"] = ["normal", "smile", "sad"],
        ["parasite_queen"] = ["normal", "smile", "angry"],
        ["demon_god"] = ["normal", "smile", "angry"],
    };

    public static readonly IReadOnlyList<string> Backgrounds =
    [
        "bg_fort", "bg_village", "bg_highway", "bg_swamp", "bg_snowfield", "bg_mountain", "bg_forest", "bg_summit",
        "bg_capital", "bg_palace", "bg_highway_night", "bg_fort_ruin", "bg_snowfield_storm", "bg_army_camp",
        "bg_hidden_village", "bg_throne", "bg_dawn", "bg_demon_rift", "bg_nest", "bg_wasteland", "bg_gate",
        "bg_war_tent", "bg_royal_hall", "bg_witch_hut", "bg_black",
    ];

    /// <summary>
    /// Must stay below both tables: static fields are initialised in textual order, and above them
    /// it would read null. Backgrounds go in whole, portraits as prefix and expression joined; a
    /// name listed twice is held once.
    /// </summary>
    private static readonly HashSet<string> names =
        [.. Backgrounds, .. Portraits.SelectMany(p => p.Value.Select(e => Portrait(p.Key, e)))];

    public static IReadOnlyCollection<string> All => names;

    public static string Portrait(string prefix, string expression) => $"{prefix}_{expression}";

    /// <summary>
    /// The match is exact and case-sensitive: "lion_smile" is known, "Lion_smile" and "lion_sad"
    /// are not.
    /// </summary>
    public static bool IsKnown(string name) => names.Contains(name);
}
