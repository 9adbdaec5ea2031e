#!/usr/bin/env bash
# Every check: the formatter, the build, the tests, the content check, the sim scripts, a short monkey run and a
# short window smoke test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

step() { printf '\n== %s\n' "$*" >&2; }

step "format"
dotnet format Hedgerow.sln --verify-no-changes

step "build"
dotnet build Hedgerow.sln -c Release -nologo -v quiet "-clp:ErrorsOnly;NoSummary"
export HEDGEROW_BUILT=1

step "tests"
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
dotnet test tests/Hedgerow.Tests.csproj -c Release --no-build -nologo --blame --logger "trx;LogFileName=tests.trx" --results-directory "$results"
read -r passed failed < <(sed -n 's/.*<Counters total="[0-9]*" executed="[0-9]*" passed="\([0-9]*\)" failed="\([0-9]*\)".*/\1 \2/p' "$results/tests.trx")

step "content check"
./dev.sh check

step "sim scripts"
for script in tests/sim/*.sim tests/sim/*/*.sim; do
  [ -e "$script" ] || continue
  echo "-- $script" >&2
  ./dev.sh sim "$script" >/dev/null
done

step "monkey"
./dev.sh monkey --seeds 2 --minutes 1

step "autoplay"
./dev.sh autoplay --idle 前院菜畦 前院小路 前院正门 前院黑夜 后院泳池
./dev.sh autoplay 前院菜畦 前院小路 前院正门 前院黑夜 后院泳池
./dev.sh autoplay --pace 前院菜畦

step "window smoke test"
tests/smoke/window.sh

printf '\nunit tests: %s passed, %s failed\n' "$passed" "$failed"
