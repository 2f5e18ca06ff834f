/*
 * Checks how XFramework singletons come into being, are found again and end. Plain ones are made
 * on first use; component ones are looked up in the scene and, failing that, built on an object in
 * the kept scene. Scene state and the quit mark belong to a run, so each scene test works inside
 * its own GameHost.
 */
using Platform;
using XFramework;

namespace Game.Tests.Framework;

public class FrameworkSingletonTests
{
    sealed class Plain : XSingleton<Plain> { }
    sealed class Mono : XMonoSingleton<Mono> { }
    sealed class Placed : XMonoSingleton<Placed> { }

    [Fact]
    public void Plain_singleton_is_made_once()
    {
        var first = Plain.Instance;
        Assert.Same(first, XSingleton<Plain>.Instance);
        Assert.True(first.Init());
        Assert.True(first.IsInit);
    }

    [Fact]
    public void Component_singleton_is_found_or_made_and_none_after_quit()
    {
        using (var host = new GameHost(HeadlessBackends.Create()))
        {
            var placed = SceneObject.Create("holder").Add<Placed>();
            Assert.Same(placed, Placed.Instance);
            var second = SceneObject.Create("other").Add<Placed>();
            SceneObject.DestroyNow(second.Obj); // clears the instance ...
            Assert.Same(placed, Placed.Instance); // ... and the next look-up finds the remaining one

            // No Mono exists yet, so the getter builds an object named after the type.
            var made = Mono.Instance!;
            Assert.Equal("Mono", made.Obj.Name);
            Assert.Same(Scenes.Kept, made.Obj.Scene);
            Assert.Same(made, Mono.Instance);

            made.OnApplicationQuit();
            Assert.False(made.IsAlive);
            // After quitting, the getter returns null instead of building a new object during
            // shutdown.
            Assert.Null(Mono.Instance);
            Assert.Null(Scenes.FindByName("Mono"));
        }
        using (new GameHost(HeadlessBackends.Create()))
            Assert.NotNull(Mono.Instance); // a new run starts clean
    }

    [Fact]
    public void Find_game_object_builds_a_kept_path_on_request()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Assert.Null(XMonoSingletonCreator.FindGameObject("A/B", false, true));
        // An empty path yields null even when building is requested.
        Assert.Null(XMonoSingletonCreator.FindGameObject("", true, true));
        var b = XMonoSingletonCreator.FindGameObject("A/B", true, true)!;
        Assert.Equal("A/B", b.Path);
        Assert.Same(Scenes.Kept, b.Root.Scene);
        Assert.Same(b, XMonoSingletonCreator.FindGameObject("A/B", false, false));
        // The path already exists, so the component lands on that same object.
        var onPath = XMonoSingletonCreator.CreateComponentOnGameObject<Placed>("A/B", true);
        Assert.Same(b, onPath.Obj);
    }

    [Fact]
    public void Sdk_facade_is_one_empty_android_variant_with_its_own_object()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var sdk = XSDKBase.Instance;
        Assert.IsType<XAndroidSdk>(sdk);
        Assert.Same(sdk, XSDKBase.Instance);
        Assert.Single(Scenes.Kept.RootObjects, o => o.Name == "XAndroidSdk");
        // The chain is false only if all four calls return false.
        Assert.False(sdk.Login("x") || sdk.Logout("x") || sdk.IsSDKLogin("x") || sdk.InvokeAD("x"));
        // Build makes a new instance on each call; Instance keeps one.
        Assert.NotSame(sdk, XSDKBase.Build());
    }
}
