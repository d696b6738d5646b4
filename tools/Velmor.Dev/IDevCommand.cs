using System.CommandLine;

namespace Velmor.Dev;

/// <summary>One command of the tool. Every class that implements it is found and offered.</summary>
internal interface IDevCommand
{
    Command Create();
}
