/*
 * Names the stages that XUpdater moves through or reports to its listener.
 */
namespace XFramework;

public enum Step
{
    Wait = 0,
    Version = 1,
    Prepared = 2,
    Download = 3,
    Complete = 4,
}
