#!/usr/bin/env bash
# Builds the game and opens its window. The build speaks only when it fails.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
if ! built=$(dotnet build src/desktop/Hedgerow.csproj -c Release -nologo -v quiet -tl:off 2>&1); then
  printf '%s\n' "$built" >&2
  exit 1
fi
exec src/desktop/bin/Release/net10.0/Hedgerow "$@"
