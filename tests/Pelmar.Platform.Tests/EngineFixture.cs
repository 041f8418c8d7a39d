namespace Pelmar.Platform.Tests;

/// <summary>A running engine with an empty scene, and a trace to write to.</summary>
public abstract class EngineFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new HeadlessHost().Start();

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string what) => Trace.Add($"{what}@{Time.Step}");

    protected static Node NewNode(string name = "node") => SceneManager.ActiveRoot.Child(name);

    protected static Component NewOwner() => NewNode().Add(new Owner());

    private sealed class Owner : Component;
}
