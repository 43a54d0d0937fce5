/*
 * Lists the kinds of device that a host can report.
 */
namespace Craterfall.Engine;

public enum Platform
{
    Desktop,
    Android,
    IOS,
}
