namespace Tavelo.StandIn.Wire;

/// <summary>The form protocol of the account and show servers: an encrypted message in, an encrypted reply out.</summary>
internal sealed class TopicServer(Cipher cipher)
{
    private readonly Dictionary<string, Func<Message, object?>> handlers = [];

    /// <summary>The reply gains the request's topic; a null reply goes out as an object without one.</summary>
    public void Answer(string topic, Func<Message, object?> handler) => handlers.Add(topic, handler);

    /// <summary>For a message whose sender reads no reply.</summary>
    public void Accept(string topic, Action<Message> handler) => Answer(topic, message =>
    {
        handler(message);
        return new { };
    });

    public async Task AnswerAsync(HttpContext context)
    {
        var message = Message.Parse(cipher.Decrypt(await ReadDataAsync(context.Request)));
        if (!handlers.TryGetValue(message.Topic, out var handler))
            throw new BadRequestException("The topic is unknown.");

        var reply = handler(message);
        var json = Json.ToObject(reply ?? new { });
        if (reply is not null)
            json.Insert(0, "topic", message.Topic);
        context.Response.ContentType = "text/plain";
        await context.Response.WriteAsync(cipher.Encrypt(Json.Write(json)));
    }

    private static async Task<string> ReadDataAsync(HttpRequest request)
    {
        try
        {
            if (request.HasFormContentType && await request.ReadFormAsync() is var form
                && form["data"] is [{ } data] && form["control"] is ["1" or ""])
                return data;
        }
        catch (InvalidDataException)
        {
            // An unreadable form is refused like an incomplete one.
        }
        throw new BadRequestException("A form with \"data\" and \"control\" was expected.");
    }
}
