/*
 * Lets callers ask whether the network is usable before they rely on it.
 */
namespace Velmire.Platform;

public interface IReachability
{
    bool IsOnline { get; }
}
