using System.Runtime.CompilerServices;

namespace Game.Tests;

/// <summary>Every host a test makes starts as the game's does: the composition root's wiring (<see cref="GameWiring"/>), once for the whole test run.</summary>
static class EveryHostWired
{
    [ModuleInitializer]
    internal static void Wire() => GameWiring.WireEveryHost();
}
