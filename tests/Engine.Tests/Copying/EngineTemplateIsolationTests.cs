/*
 * Builds one object tree wired the way a game panel would be and checks that copies of it are
 * independent. The constructor registers Build as a template, and one test passes that template to
 * CopyIsolation, which does the comparing. The other test guards the first: it uses reflection to
 * list the engine's component types and fails if the tree lacks one. A new public component type
 * therefore has to be added to Build before these tests pass again.
 */
using System.Numerics;
using LaneCross.Engine;
using LaneCross.Testing;
using Xunit;

namespace LaneCross.Engine.Tests.Copying;

/// <summary>A template with every kind of engine component, configured and wired as game templates do.</summary>
public sealed class EngineTemplateIsolationTests : IDisposable
{
    private const string Path = "Tests/Isolation/Everything";
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The host is a field initialiser, so it exists before this body runs. That order matters
    /// because a new host starts with no registered templates.
    /// </summary>
    public EngineTemplateIsolationTests() => Templates.Register(Path, Build);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_copy_of_a_template_with_every_engine_component_shares_nothing_with_the_template_or_another_copy()
    {
        CopyIsolation.Check(Templates.Get(Path), Path);
    }

    [Fact]
    public void The_template_holds_every_kind_of_engine_component()
    {
        var held = new List<Component>();
        Templates.Get(Path).GetComponentsInChildren(held, includeInactive: true);
        // Reads the assembly that declares Component, so the private Clicks class of this test is
        // not in the list. Abstract and non-public types are left out.
        var kinds = typeof(Component).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && t.IsPublic)
            .Select(t => t.Name);

        // Except keeps the names missing from the tree, so a failure lists the types to add. Extra
        // names in the tree, such as Clicks, do no harm.
        Assert.Empty(kinds.Except(held.Select(c => c.GetType().Name)));
    }

    private sealed class Clicks : Component
    {
        /// <summary>
        /// Changed by the animation event and by the button and toggle listeners, so a listener
        /// still bound to the template would show up in the wrong object's count.
        /// </summary>
        public int count;

        public void OnShow() => count++;
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("Panel", null, rect: true);
        root.AddComponent<Canvas>().SortingOrder = 3;
        root.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var clicks = root.AddComponent<Clicks>();

        var show = new AnimationClip("show", 0.2f).AddEvent(0.2f, nameof(Clicks.OnShow));
        var controller = new AnimatorController("Panel").AddTrigger("show").AddBool("open");
        controller.AddState("show", show);
        controller.SetDefaultState("show");
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        animator.SetBool("open", true);

        var button = Element("Button", root);
        button.AddComponent<Image>().Color = Color.Red;
        var press = button.AddComponent<Button>();
        // The listener below captures this list as well as clicks. A copy therefore has to deal
        // with a tree object that is reached only through a collection inside a closure.
        var pressed = new List<SceneObject> { button };
        press.OnClick.AddListener(() => clicks.count += pressed.Count);
        press.TargetGraphic = button.GetComponent<Image>();

        var group = root.AddComponent<ToggleGroup>();
        var toggle = Element("Toggle", root).AddComponent<Toggle>();
        toggle.Group = group;
        // The toggle points at an image in a sibling branch, which the button also targets, so
        // references across the tree are covered as well as those from parent to child.
        toggle.Graphic = button.GetComponent<Image>();
        toggle.OnValueChanged.AddListener(on => clicks.count += on ? 1 : 0);

        var slider = Element("Slider", root).AddComponent<Slider>();
        slider.FillRect = Element("Fill", slider.SceneObject).RectTransform;
        // Here the captured component sits on the root, above the slider that calls the listener.
        slider.OnValueChanged.AddListener(v => animator.Speed = v);

        var list = Element("List", root);
        var scroll = list.AddComponent<ScrollRect>();
        scroll.Viewport = Element("Viewport", list).RectTransform;
        // Owner leads from the viewport's transform back to its object, giving the nesting List,
        // Viewport, Content, Row.
        var content = Element("Content", scroll.Viewport!.Owner);
        scroll.Content = content.RectTransform;
        content.AddComponent<VerticalLayoutGroup>().Padding.Top = 4;
        var row = Element("Row", content);
        row.AddComponent<HorizontalLayoutGroup>().Spacing = 2;
        row.AddComponent<LayoutElement>().PreferredHeight = 40;
        row.AddComponent<Text>().Content = "<color=#FF0000>3</color>/5";
        row.AddComponent<Selectable>();

        // Made without rect, unlike the interface elements above, so the tree mixes both kinds of
        // transform.
        var body = new SceneObject("Body", root.Transform);
        body.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(new Texture("Textures/unit", null, 8, 8));
        body.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        body.AddComponent<Rigidbody2D>().GravityScale = 0f;
        body.AddComponent<AudioSource>().Clip = AudioClip.Missing("se/hit");
        new SceneObject("Eye", body.Transform).AddComponent<Camera>().OrthographicSize = 3f;
        var figure = new SceneObject("Figure", root.Transform).AddComponent<RigFigure>();
        figure.rig = "Units/None";
        figure.faceLeft = true;
        return root;
    }

    private static SceneObject Element(string name, SceneObject parent)
    {
        var element = new SceneObject(name, parent.Transform, rect: true);
        // RectTransform can be dereferenced here because the object was created with rect: true.
        element.RectTransform!.SizeDelta = new Vector2(100, 40);
        return element;
    }
}
