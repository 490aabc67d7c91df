/*
 * Supplies the world, the input helpers and the shared log that the engine tests are built on.
 * xUnit creates a new instance for each test case and disposes it afterwards, so neither Run nor
 * Heard carries over. Probes and Note write to Heard in the order things happen, and a test then
 * compares that list.
 */
using System.Xml.Linq;

namespace Dunerova.Engine.Tests;

/// <summary>Gives each test a world of its own, and a list in which to note what happened.</summary>
public abstract class EngineTest : IDisposable
{
    protected Headless Run { get; } = new();
    protected List<string> Heard { get; } = [];
    protected Input Input => Run.World.Input;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A red square of one world unit, its pivot in the middle.</summary>
    protected static Sprite Square(string fill = "#f00") => new("square", () => XElement.Parse(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -60 120 120"><path d="M-60-60h120v120h-120z" fill="{fill}"/></svg>"""));

    protected Node Spawn(string name = "node", float x = 0, float y = 0) => Run.World.Root.AddChild(name, x, y);

    /// <summary>
    /// Returns the node, not the canvas, so that children can be added to it directly.
    /// </summary>
    protected Node SpawnCanvas() => Spawn("canvas").Add<Canvas>().Node;

    protected Probe SpawnProbe() => Spawn().Add(new Probe(Heard));

    /// <summary>
    /// Nothing is noted until the returned action is invoked.
    /// </summary>
    protected Action Note(string what) => () => Heard.Add(what);

    protected void Click(float x, float y)
    {
        // Both reports arrive before a tick runs. Touch phases come out one per tick, so the press
        // and the release need the two ticks below.
        Input.Press(0, new(x, y));
        Input.Release(0, new(x, y));
        Run.Tick(2);
    }
}

/// <summary>Notes each callback it gets.</summary>
public sealed class Probe(List<string> heard) : Component
{
    public void Hello(string text) => heard.Add($"message {text}");

    protected override void OnCreate() => heard.Add("create");

    protected override void OnFirstFrame() => heard.Add("first");

    protected override void OnStep() => heard.Add("step");

    protected override void OnFrame() => heard.Add("frame");

    protected override void OnAfterFrame() => heard.Add("after");

    protected override void OnDestroy() => heard.Add("destroy");

    protected override void OnFocus(bool hasFocus) => heard.Add($"focus {hasFocus}");

    protected override void OnTriggerEnter(Collider other) => heard.Add($"met {other.Node.Name}");

    protected override void OnPress() => heard.Add("press");
}
