using System.Reflection;
using XFramework;
using Xunit.Sdk;

namespace Game.Tests;

/// <summary>
/// Every test ends with the game's work it started off the main thread finished or stopped, so none of it lands in
/// the next test: a local game server (started or still starting) is stopped, and the skill configurations being
/// read on a worker are waited for.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
sealed class EndsItsBackgroundWorkAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        LocalServer.Stop();
        _ = XFacade.XDocuments?.XSkillDoc?.abilityConfig;
    }
}
