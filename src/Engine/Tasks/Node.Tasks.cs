using System.Collections;

namespace Velmire.Engine;

public partial class Node
{
    /// <summary>
    /// Starts a routine; its first step runs inside this call. It goes on while the node is inactive and dies with it.
    /// </summary>
    public TaskHandle Run(IEnumerator routine) => Stage.Current.Tasks.Start(this, routine);

    public void StopTasks() => Stage.Current.Tasks.StopAll(this);
}
