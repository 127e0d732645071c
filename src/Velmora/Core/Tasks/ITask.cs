namespace Velmora.Core.Tasks;

/// <summary>A routine run as a task: it reports its end once and can be aborted.</summary>
public interface ITask
{
    event Action<ITask, bool> COMPLETED;

    void Abort();
}
