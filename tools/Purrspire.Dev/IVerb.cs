using System.CommandLine;

namespace Purrspire.Dev;

/// <summary>One of the developer tools. It ends with a one-line summary, and with a non-zero exit code on failure.</summary>
internal interface IVerb
{
    Command Create();
}
