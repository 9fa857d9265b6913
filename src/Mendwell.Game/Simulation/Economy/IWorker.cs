/*
 * Lets IdleMathUtils.General_WorkerPrice read slot prices from any worker type.
 */
namespace IdleMath;

public interface IWorker
{
    double Price { get; set; }
}
