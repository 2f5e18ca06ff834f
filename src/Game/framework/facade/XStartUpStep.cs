namespace XFramework;

/// <summary>
/// The places in the facade's start-up where the services of the areas above the framework are
/// created, in the order they run (see <see cref="XFacade.OnInit"/>; <see cref="Launch"/> runs when
/// the asset library is ready).
/// </summary>
public enum XStartUpStep
{
    /// <summary>The view manager, after the UI event bus.</summary>
    UI,
    /// <summary>The localisation, after the storages.</summary>
    Localisation,
    /// <summary>The pool, resource and atlas managers, after the SDK facade.</summary>
    Assets,
    /// <summary>The sound manager, after the stage manager.</summary>
    Sound,
    /// <summary>The document registry.</summary>
    Documents,
    /// <summary>The asset manager's settings from the configuration, last.</summary>
    AssetSettings,
    /// <summary>The battle's services, after the battle event bus (run by the game's <see cref="Facade"/>).</summary>
    Battle,
    /// <summary>The asset library is ready: the loading view goes to the resource loader.</summary>
    Launch,
}
