#!/usr/bin/env bash
# Runs a development tool: ./dev.sh check | sim FILE | sheet --out FILE.png [LABEL…] | bench [--window]
# Results go to standard output as one JSON object a line; the build and every message go to standard error.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
dotnet build "$here/tools/Hedgerow.Tools.csproj" -c Release -v quiet -nologo -tl:off -clp:"NoSummary;ErrorsOnly" >&2
exec dotnet "$here/tools/bin/Release/net10.0/Hedgerow.Tools.dll" "$@"
