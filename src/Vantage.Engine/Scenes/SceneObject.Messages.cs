namespace Vantage.Engine;

/// <summary>Whether a message that nothing receives is an error.</summary>
public enum Receiver
{
    Optional,
    Required,
}

// A message calls the void method of that name on each component of an active object, disabled components too.
// One that carries a value reaches methods that take exactly its type, or else nothing at all.
public sealed partial class SceneObject
{
    readonly struct NoValue;

    public void Send(string message, Receiver receiver = Receiver.Optional) =>
        Send(message, default(NoValue), receiver);

    public void Send<T>(string message, T value, Receiver receiver = Receiver.Optional) =>
        Confirm(Deliver(message, value), message, receiver);

    /// <summary>Sends to this object and then to each of its ancestors.</summary>
    public void SendUpward(string message, Receiver receiver = Receiver.Optional) =>
        SendUpward(message, default(NoValue), receiver);

    public void SendUpward<T>(string message, T value, Receiver receiver = Receiver.Optional)
    {
        bool received = false;
        for (SceneObject? target = this; target is not null; target = target.Parent)
            received |= target.Deliver(message, value);
        Confirm(received, message, receiver);
    }

    /// <summary>Whether a component here would take the message with such a value.</summary>
    public bool Receives<T>(string message) =>
        components.Exists(c => Receivers.Find<T>(c.GetType(), message) is not null);

    bool Deliver<T>(string message, T value)
    {
        bool received = false;
        for (int i = 0; IsActive && i < components.Count; i++)
        {
            Component component = components[i];
            Action<Component, T>? withValue = Receivers.Find<T>(component.GetType(), message);
            Action<Component>? plain = withValue is null ? Receivers.Find(component.GetType(), message) : null;
            received |= withValue is not null || plain is not null;
            try
            {
                withValue?.Invoke(component, value);
                plain?.Invoke(component);
            }
            catch (Exception error)
            {
                component.Report(error);
            }
        }
        return received;
    }

    void Confirm(bool received, string message, Receiver receiver)
    {
        if (!received && receiver == Receiver.Required)
            Log.Error($"{Path}: nothing receives the message {message}");
    }
}
