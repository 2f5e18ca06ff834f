namespace Game.Demos;

/// <summary>The demos' part of the start-up: the state they clear for a new host. The composition root (Game.GameWiring) calls it.</summary>
public static class DemosWiring
{
    public static void Reset()
    {
        DemoArt.Reset();
    }
}
