/*
 * Lists the kinds of connection that a host can report.
 */
namespace Craterfall.Engine;

public enum Reachability
{
    NotReachable,
    CarrierDataNetwork,
    LocalAreaNetwork,
}
