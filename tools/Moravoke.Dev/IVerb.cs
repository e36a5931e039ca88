namespace Moravoke.Dev;

/// <summary>A verb of <c>./dev</c>. It joins the command line by existing, and exits non-zero on failure.</summary>
internal interface IVerb
{
    Command Create();
}
