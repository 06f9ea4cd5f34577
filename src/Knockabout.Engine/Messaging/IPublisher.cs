/*
 * Sending side of Broker; a publisher of a base class also accepts derived messages.
 */
namespace Knockabout.Engine;

public interface IPublisher<in TMessage> : IShared
{
    void Publish(TMessage message);
}
