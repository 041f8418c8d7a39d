namespace Pelmar.Platform.UI;

/// <summary>Gives the interface the first look at each step's input, before any component updates.</summary>
internal static class InterfaceSystem
{
    private static bool isInstalled;
    private static Vector2 fittedTo;

    public static void Install()
    {
        if (isInstalled)
            return;

        isInstalled = true;
        Engine.AddSystem(StepPhase.Input, Step);
        Engine.OnShutdown(Pointer.Reset);
        Engine.OnShutdown(Focus.Reset);
    }

    private static void Step()
    {
        if (fittedTo != Screen.Size)
            Canvases.FitAll();
        fittedTo = Screen.Size;

        Pointer.Step();
        Focus.Step();
    }
}
