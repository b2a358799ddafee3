using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("LaneCross.Desktop.Tests")]
