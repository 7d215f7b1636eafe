using System.Collections.Concurrent;

namespace Tavelo.StandIn.Accounts;

/// <summary>The e-mails and text messages that the operator would send. They go to the console instead.</summary>
public sealed class Outbox
{
    private readonly TextWriter console;
    private readonly ConcurrentQueue<ValidationLink> links = new();
    private readonly ConcurrentQueue<SmsCode> codes = new();

    internal Outbox(TextWriter console) => this.console = console;

    public IReadOnlyList<ValidationLink> ValidationLinks => [.. links];

    public IReadOnlyList<SmsCode> SmsCodes => [.. codes];

    internal void Send(ValidationLink link)
    {
        links.Enqueue(link);
        console.WriteLine($"E-mail to {link.Email}: open {link.Url} to validate your address.");
    }

    internal void Send(SmsCode sms)
    {
        codes.Enqueue(sms);
        console.WriteLine($"SMS to {sms.Phone}: your Tavelo code is {sms.Code}.");
    }
}

public sealed record ValidationLink(string Email, string Url);

/// <param name="Phone">Written like "+34 600123456".</param>
public sealed record SmsCode(string Phone, int Code);
