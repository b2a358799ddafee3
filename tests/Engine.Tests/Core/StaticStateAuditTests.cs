/*
 * Compares the static fields that reflection finds in the engine's assembly with a hand-kept list,
 * so that state cannot leak from one world to the next unnoticed. StaticFields walks the types,
 * drops fields that cannot change, and yields names in the form that Accounted uses for its keys.
 * The test then demands that the two sets match in both directions. It checks names only: it
 * neither runs the reset nor reads the reasons, so whoever adds an entry must make sure that its
 * reason is true.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>
/// Every static field of the engine that can hold changing state is either put back by <see cref="EngineState.Reset"/>
/// or says here why it needs not be. A new one fails this test until it is added to the reset or to this list.
/// </summary>
public sealed class StaticStateAuditTests
{
    /// <summary>
    /// These reasons are written for the reader, and choosing one has no effect on the test's
    /// outcome. An entry marked with this one also needs matching code in EngineState.Reset, which
    /// this test does not look at.
    /// </summary>
    private const string Reset = "put back by EngineState.Reset";
    private const string TypeCache = "derived from types alone: the same in every world";
    private const string Constant = "filled once, never changed";
    private const string Scratch = "emptied after every use";
    /// <summary>
    /// A lock holds nothing that differs between worlds, but the scan reports it like other static
    /// objects, so it needs an entry.
    /// </summary>
    private const string Lock = "a lock";
    private const string Diagnostics = "the log belongs to whoever attaches to it";
    private const string MachineFact = "learned once about this machine's runtime, the same for every world";

    /// <summary>
    /// Keys are the type's full name without the leading "LaneCross.Engine.", then a dot and the
    /// field's name. Deeper namespaces stay, as in "Audio.Synthesis.Pitch.Names", and a generic
    /// type keeps its arity mark, as in "TypedMessageHandlers`1.cache". A static auto-property goes
    /// by the property's name. Entries are set through the indexer, so a key written twice raises
    /// no error and the later reason replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, string> Accounted = new()
    {
        ["Application.QuitHook"] = Reset,
        ["Application.PicturePreloader"] = Reset,
        ["Application.Clipboard"] = Reset,
        ["Application.ScreenCapture"] = Reset,
        ["Application.picturesDirectory"] = Reset,
        ["Application.picturesDirectorySet"] = Reset,
        ["Application.assetsDirectory"] = Reset,
        ["Application.dataDirectory"] = Reset,
        ["Application.reportedUnwritable"] = Reset,
        ["Application.targetFrameRate"] = Reset,
        ["BrowserLauncher.Start"] = Reset,
        ["Layers.names"] = Reset,
        ["Physics2D.Gravity"] = Reset,
        ["Physics2D.LayerMatrix"] = Reset,
        ["Screen.Width"] = Reset,
        ["Screen.Height"] = Reset,
        ["Preferences.store"] = Reset,
        ["Templates.builders"] = Reset,
        ["Templates.built"] = Reset,
        ["Templates.failed"] = Reset,
        ["AnimatorControllers.builders"] = Reset,
        ["AnimatorControllers.built"] = Reset,
        ["ComponentTypes.assemblies"] = Reset,
        ["ComponentTypes.byName"] = Reset,
        ["ComponentTypes.shortNames"] = Reset,
        ["SceneManager.builders"] = Reset,
        ["SceneManager.SceneLoaded"] = Reset,
        ["Resources.textures"] = Reset,
        ["Resources.clips"] = Reset,
        ["Resources.audioProviders"] = Reset,
        ["Resources.reportedMissing"] = Reset,
        ["ArtCatalog.current"] = Reset,
        ["RigAnimation.cache"] = Reset,
        ["RigAnimation.clipSets"] = Reset,
        ["RigAnimation.reading"] = Scratch,
        ["Audio.Synthesis.SynthesizedAudio.clips"] = Reset,
        ["Audio.Synthesis.SynthesizedAudio.library"] = Reset,
        ["Audio.Synthesis.SynthesizedAudio.libraryFolders"] = Reset,
        ["Audio.Synthesis.SynthesizedAudio.provider"] = Reset,
        ["BackgroundClipLoader.queue"] = Reset,
        ["BackgroundClipLoader.urgent"] = Reset,
        ["BackgroundClipLoader.held"] = Reset,
        ["BackgroundClipLoader.running"] = "true only while the loader's thread runs; the reset waits for it",
        ["UILayout.cache"] = Reset,
        ["UILayout.version"] = Reset,
        ["Tweens.DefaultEase"] = Reset,
        ["SpriteRenderer.lastSequence"] = Reset,
        ["World.current"] = "set by each host; the reset leaves none current",
        ["World.Created"] = "the engine's own wiring of R3, made once at load",
        ["Templates.buildingDepth"] = "non-zero only while a template builder runs",
        ["TemplateDefinition.building"] = "filled only while a definition builds",
        ["ComponentCallbacks.cache"] = TypeCache,
        ["MessageHandlers.cache"] = TypeCache,
        ["CopyPlans.components"] = TypeCache,
        ["CopyPlans.copiers"] = TypeCache,
        ["CopyPlans.structs"] = TypeCache,
        ["CopyPlans.making"] = "filled only while a copy plan is made",
        ["TypeRules.plain"] = TypeCache,
        ["TypedMessageHandlers`1.cache"] = TypeCache,
        ["Coroutine.names"] = TypeCache,
        ["WaitForSeconds.shared"] = "waits hold no progress: a shared one is the same in every world",
        ["WaitForSecondsRealtime.shared"] = "waits hold no progress: a shared one is the same in every world",
        ["NumericWidening.targets"] = Constant,
        ["TunableMembers.byType"] = TypeCache,
        ["AnimatorPlayback.FireWhileCurrent"] = Constant,
        ["EventSystem.DeepestFirst"] = Constant,
        ["Wait.NextFrame"] = Constant,
        ["Wait.EndOfFrame"] = Constant,
        ["Wait.FixedStep"] = Constant,
        ["FieldCopyEmitter.remapReference"] = Constant,
        ["FieldCopyEmitter.copyObject"] = Constant,
        ["ReferenceCopiers.collections"] = Constant,
        ["SharedCopier.Instance"] = Constant,
        ["DeepCopyCopier.Instance"] = Constant,
        ["DelegateCopier.Instance"] = Constant,
        ["Resources.TextExtensions"] = Constant,
        ["Resources.TextureExtensions"] = Constant,
        ["Resources.AudioExtensions"] = Constant,
        ["Resources.strictUtf8"] = Constant,
        ["DefinitionBinder.objectProperties"] = Constant,
        ["Audio.Synthesis.ClipLibrary.BuildStamp"] = Constant,
        ["Audio.Synthesis.FormantFilter.Vowels"] = Constant,
        ["Audio.Synthesis.Pitch.LetterOffsets"] = Constant,
        ["Audio.Synthesis.Pitch.Names"] = Constant,
        ["Audio.Synthesis.Scale.Modes"] = Constant,
        ["Audio.Synthesis.Scale.CMajor"] = Constant,
        ["Audio.Synthesis.ChoirStack.Cents"] = Constant,
        ["Audio.Synthesis.ChoirStack.WaverRates"] = Constant,
        ["Audio.Synthesis.OrchestralKit.KettleModes"] = Constant,
        ["Audio.Synthesis.Reverb.LineMilliseconds"] = Constant,
        ["Camera.found"] = Scratch,
        ["LayoutGroup.childScratch"] = Scratch,
        ["LayoutGroup.sizeScratch"] = Scratch,
        ["UIRaycast.canvases"] = Scratch,
        ["UIRaycast.graphics"] = Scratch,
        ["Templates.gate"] = Lock,
        ["CopyPlans.gate"] = Lock,
        ["TypeRules.gate"] = Lock,
        ["AnimatorControllers.gate"] = Lock,
        ["ComponentTypes.gate"] = Lock,
        ["Audio.Synthesis.SynthesizedAudio.gate"] = Lock,
        ["BackgroundClipLoader.gate"] = Lock,
        ["BackgroundClipLoader.idle"] = Lock,
        ["Log.gate"] = Lock,
        ["InputScript.keysByName"] = Constant,
        ["PreferenceFile.strictUtf8"] = Constant,
        ["RealPath.separators"] = Constant,
        ["FileInspector.nativeMissing"] = MachineFact,
        ["FolderSync.nativeMissing"] = MachineFact,
        ["FolderSync.reportedFailure"] = "a warning given once a process, like the log's",
        ["FolderSync.Flushed"] = "whoever watches the flushes removes its own handler",
        ["Log.sinks"] = Diagnostics,
        ["Log.WriteToConsole"] = Diagnostics,
        ["LogFileExtension.sink"] = Diagnostics,
    };

    [Fact]
    public void Every_static_field_that_can_change_is_reset_or_says_why_not()
    {
        var found = StaticFields().ToHashSet();

        // Fields in the engine with no entry here. Sorting makes the failure list the same names
        // in the same order on each run.
        Assert.Empty(found.Where(f => !Accounted.ContainsKey(f)).Order());
        // Entries whose field is gone, renamed, or no longer able to change, such as one turned
        // into a constant. Without this check, a stale reason could later cover a new field that
        // happens to take the same name.
        Assert.Empty(Accounted.Keys.Where(f => !found.Contains(f)).Order());
    }

    // Constants and read-only values cannot change; anything else static may.
    private static IEnumerable<string> StaticFields()
    {
        const BindingFlags all = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // World serves only to reach the engine's assembly. GetTypes also returns internal and
        // nested types, so private helpers are audited too.
        foreach (var type in typeof(World).Assembly.GetTypes())
        {
            // A '<' cannot appear in a C# identifier, so it marks types made for language
            // features, such as the classes behind lambdas. Their static fields cache delegates
            // and have no name in the source to list.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.FullName!.Contains('<')) continue;
            foreach (var field in type.GetFields(all))
            {
                // A readonly field of a value type cannot be assigned again, so it is passed over
                // along with constants. A readonly reference is still reported, because the object
                // behind it may change: a readonly Dictionary can be filled at any time. That is
                // why unchanging tables need an entry marked Constant.
                if (field.IsLiteral || (field.IsInitOnly && field.FieldType.IsValueType)) continue;
                // The field behind an auto-property is named like "<Width>k__BackingField". Taking
                // the text between the angle brackets gives "Width", the name a reader would look
                // for.
                var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
                // The prefix is cut by its length and not compared, so this relies on the audited
                // types living under the LaneCross.Engine namespace.
                yield return $"{type.FullName!["LaneCross.Engine.".Length..]}.{name}";
            }
        }
    }
}
