#!/usr/bin/env bash
# Runs a development tool: ./dev.sh check | sim FILE | sheet --out FILE.png [LABEL…] | bench [--window] [--case NAME] [--units N…] | monkey | autoplay [--idle]
# Results go to standard output as one JSON object a line; messages go to standard error, and the build's only when it fails.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
# test.sh has built everything already and says so, to spare a build for each of its scripts.
if [ -z "${HEDGEROW_BUILT:-}" ] && ! built=$(dotnet build "$here/tools/Hedgerow.Tools.csproj" -c Release -v quiet -nologo -tl:off 2>&1); then
  printf '%s\n' "$built" >&2
  exit 1
fi
exec dotnet "$here/tools/bin/Release/net10.0/Hedgerow.Tools.dll" "$@"
