global using Cobbleton.Runtime;
