#!/usr/bin/env bash
# Builds the game and opens its window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
dotnet build src/desktop/Hedgerow.csproj -c Release -nologo -v quiet -clp:ErrorsOnly >&2
exec src/desktop/bin/Release/net10.0/Hedgerow "$@"
