namespace Moravoke.Game.Backend;

/// <summary>Lets a routine wait for an operation that answers through a callback.</summary>
internal sealed class Reply
{
    private Reply()
    {
    }

    /// <summary>Empty until the answer arrives.</summary>
    public string Result { get; private set; } = "";

    public bool IsComplete => Result == NanooManager.ProgressComplete;

    public Wait Arrival => Wait.Until(() => Result != "");

    /// <summary>Starts the operation.</summary>
    public static Reply To(Action<Action<string>> operation)
    {
        var reply = new Reply();
        operation(result => reply.Result = result);
        return reply;
    }
}
